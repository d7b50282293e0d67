namespace AntColony.Pets;

/// <summary>A shade over the cave with up to three rectangular holes, laid out of plain copies of its own image.</summary>
public sealed class PetCaveMask : UIElement
{
    private const int MostHoles = 3;

    /// <summary>Cuts a hole of the given size around the middle of each target.</summary>
    public void SetTarget(IEnumerable<UiRect> rects, Vector2 size)
    {
        List<Rect> pieces = [rectTransform.Rect];
        foreach (var target in rects.Take(MostHoles))
        {
            var hole = new Rect(Owner.ToLocal(target.WorldCentre).XY() - size / 2, size);
            pieces = [.. pieces.SelectMany(piece => Around(hole, piece))];
        }

        var shade = Owner.Expect<UiImage>();
        shade.Enabled = false;
        Owner.Children.ToList().ForEach(child => child.DestroyNow());
        foreach (var piece in pieces.Where(piece => piece is { Width: > 0, Height: > 0 }))
        {
            var part = new SceneObject("Shade", Owner) { LocalPosition = new Vector3(piece.Centre, 0) };
            part.Add<UiRect>().Size = piece.Size;
            part.Add<UiImage>().Color = shade.Color;
        }
    }

    /// <summary>What is left of a piece: its parts left of, right of, below and above the hole.</summary>
    private static Rect[] Around(Rect hole, Rect piece)
    {
        var cut = piece.Intersect(hole);
        return !piece.Overlaps(hole) ? [piece] :
        [
            piece with { Width = cut.X - piece.X },
            piece with { X = cut.Max.X, Width = piece.Max.X - cut.Max.X },
            cut with { Y = piece.Y, Height = cut.Y - piece.Y },
            cut with { Y = cut.Max.Y, Height = piece.Max.Y - cut.Max.Y },
        ];
    }
}
