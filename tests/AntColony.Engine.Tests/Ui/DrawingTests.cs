/*
 * Checks what a canvas hands to the device: the corners and runs of a batch, the pixels of painted
 * sprites and the memory a frame costs. The view tests put up a scene with Show and read the batch
 * from Draw. The sprite tests write their SVG files before Sprite.Load asks for them, then look
 * into the texture that Locate gives.
 */
namespace AntColony.Engine.Tests.Ui;

public sealed class DrawingTests : CanvasTest
{
    [Fact]
    public void CanvasesAreDrawnBySortingOrderWithGroupAlphaAndNotWhenFarAway()
    {
        var view = Show("""
            UiGroup: 0.2
            /High: {UiCanvas: {overrideSorting: true, sortingOrder: 2}, UiImage: {color: "#f00"}}
            /Low: {UiCanvas: {overrideSorting: true, sortingOrder: 1}, UiImage: {color: "#0f0"}}
            /Plain: {UiCanvas: {sortingOrder: 9}, UiImage: {color: "#00f"}}
            """);

        var batch = Draw();
        // Plain comes first, since its order of 9 counts for nothing without overrideSorting; then
        // Low and High. Red sits in the lowest byte, and the group scales colour and alpha alike:
        // 0.2 * 255 = 51 = 0x33.
        Assert.Equal([0x33330000u, 0x33003300u, 0x33000033u], batch.Corners.ToArray().Select(corner => corner.Rgba).Distinct());
        Assert.Equal(1, batch.Runs.Length);
        AssertNear(new Vector3(-50, -50, 100), batch.Corners[0].Position);

        view.LocalPosition = new Vector3(10000, 10000, 0);
        Assert.Equal(0, Draw().Corners.Length);
    }

    [Theory]
    [InlineData("fill: 0.25", 2500)]
    [InlineData("fill: 0.5, fillMode: down, sprite: kit/button", 5000)]
    [InlineData("fill: 0.625, fillMode: clockwise", 6250)]
    [InlineData("fill: 0.05, sprite: kit/bar", 500)]
    [InlineData("fill: 0", 0)]
    public void AFilledImageCoversItsShare(string settings, float area)
    {
        Show($"UiImage: {{{settings}}}");

        // Three corners make a triangle, whose area is half the length of the cross product of two
        // sides. The whole image is 100 by 100, so a fill of 0.25 covers 2500.
        float covered = Draw().Corners.ToArray().Select(corner => corner.Position).Chunk(3)
            .Sum(points => Vector3.Cross(points[1] - points[0], points[2] - points[0]).Length() / 2);

        Assert.Equal(area, covered, 1f);
    }

    [Fact]
    public void ADrawingTakesItsToneFromThePaletteAlsoWhenPlacedInAnother()
    {
        const string Svg = """<svg xmlns="http://www.w3.org/2000/svg" """;
        WriteContent("art/test/inner.svg",
            Svg + """viewBox="0 0 9 9"><rect width="9" height="9" fill="url(#tone-deep)"/></svg>""");
        WriteContent("art/test/outer.svg",
            Svg + """viewBox="0 0 40 20"><image href="test/inner@tone" width="20" height="20"/></svg>""");

        var region = Sprite.Load("test/outer@red").Locate(1);

        Assert.Equal([0xa3, 0x26, 0x20, 0xff], PixelAt(region, 0.25f));
        Assert.Equal([0, 0, 0, 0], PixelAt(region, 0.75f));
        Assert.Null(Sprite.Find("test/outer@mauve"));
    }

    [Fact]
    public void APagePaintedAfterTheDeviceHasItSendsOnlyTheNewPicture()
    {
        const string Svg = """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 10 10">""";
        WriteContent("art/test/first.svg", Svg + """<rect width="10" height="10" fill="#f00"/></svg>""");
        WriteContent("art/test/second.svg", Svg + """<rect width="10" height="10" fill="#00f"/></svg>""");
        var page = Sprite.Load("test/first").Locate(1).Texture;
        // From here on the page holds no Pixels, so a later painting has to arrive as a patch.
        page.MarkUploaded();

        var second = Sprite.Load("test/second").Locate(1);

        Assert.Same(page, second.Texture);
        Assert.Null(page.Pixels);
        var patch = Assert.Single(page.Patches);
        var corner = second.At(Vector2.Zero) * new Vector2(page.Width, page.Height);
        // At(0, 0) is the region's bottom left while texture rows count downwards, so the corner
        // lies in the patch's last row: a Y of 20 and a Height of 10 put it in row 29.
        Assert.Equal((MathF.Floor(corner.X), MathF.Floor(corner.Y) - patch.Height + 1), (patch.X, patch.Y));
        Assert.InRange(patch.Pixels.Length, patch.Width * patch.Height * Texture.BytesPerPixel, int.MaxValue);
        int middle = (patch.Height / 2 * patch.Width + patch.Width / 2) * Texture.BytesPerPixel;
        Assert.Equal([0, 0, 0xff, 0xff], patch.Pixels.AsSpan(middle, 4).ToArray());
        page.MarkPatched();
        Assert.Empty(page.Patches);
    }

    [Fact]
    public void PaintingsHeldBackDuringAFrameComeOutAsWhenPaintedAtOnce()
    {
        // Tall enough to be painted in bands, with edges inside a band and on the border between two.
        const string Svg = """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 10 700">""";
        const string Stripes = """<rect width="10" height="200" fill="#f00"/><rect y="200" width="10" height="56" fill="#0f0"/>"""
            + """<rect y="256" width="10" height="444" fill="#00f"/><circle cx="5" cy="600" r="4" fill="#fff"/></svg>""";
        WriteContent("art/test/now.svg", Svg + Stripes);
        WriteContent("art/test/later.svg", Svg + Stripes);
        var now = Sprite.Load("test/now").Locate(1);

        PaintAtlas.HoldBack();
        var later = Sprite.Load("test/later").Locate(1);
        PaintAtlas.PaintHeldBack();

        // Were both on one page, the next line would compare that page with itself.
        Assert.NotSame(now.Texture, later.Texture);
        Assert.Equal(now.Texture.Pixels, later.Texture.Pixels);
        // The height is measured from the bottom: 0.9 is y = 70 in the red stripe, 0.675 is y =
        // 227.5 in the green one, and 100 / 700 is y = 600, the circle's centre.
        Assert.Equal([0xff, 0, 0, 0xff], PixelAt(later, 0.5f, 0.9f));
        Assert.Equal([0, 0xff, 0, 0xff], PixelAt(later, 0.5f, 0.675f));
        Assert.Equal([0, 0, 0xff, 0xff], PixelAt(later, 0.5f, 0.5f));
        Assert.Equal([0xff, 0xff, 0xff, 0xff], PixelAt(later, 0.5f, 100 / 700f));
    }

    [Fact]
    public void ASettledScreenIsSteppedAndDrawnWithoutAllocating()
    {
        Show("""
            /List:
              include: views/kit/scroll_grid
              /Viewport/Content/A: {UiImage: kit/cell, /Text: {UiLabel: {text: 蚂蚁 x3, outline: 3}}}
            """);
        var batch = Draw();
        // What is allocated once, while the screen settles, has to be spent before the count
        // starts.
        Step(3);
        batch.Collect(Eye);

        long before = GC.GetAllocatedBytesForCurrentThread();
        Step();
        batch.Collect(Eye);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// Takes fractions of the region's width and height, the latter from its bottom edge. The
    /// texture must still hold its Pixels, which are null once it is marked as uploaded.
    /// </summary>
    private static byte[] PixelAt(TextureRegion region, float across, float up = 0.5f)
    {
        var texture = region.Texture;
        var place = region.At(new Vector2(across, up)) * new Vector2(texture.Width, texture.Height);
        return texture.Pixels.AsSpan(((int)place.Y * texture.Width + (int)place.X) * Texture.BytesPerPixel, 4).ToArray();
    }
}
