/*
 * Puts single interface widgets on a stage in a sandboxed game, drives them as a player or a
 * manager would, and checks the texts, sprites and scene objects that result. A widget built
 * through Widget is afterwards found under the path Sampler/Widget. Atlases, models and plates
 * arrive some frames after they are asked for, so the tests advance frames or wait for a callback
 * before they judge the result. Several tests also set values on shared singletons or static
 * fields, and they do so before the step that reads them.
 */
namespace AntColony.Game.Tests.UI;

public class WidgetTests
{
    [Fact]
    public void TheBarShortensCoinsButNotDiamonds() => Sandbox.Play(game =>
    {
        CurrencyBar();
        // 999 stays whole, 1005 loses its decimals because they would be zeros, 1500 keeps both of
        // them as 1.50K, and 12345 shows 12.34K, not 12.35K.
        foreach (var (amount, text) in new[] { (999, "999"), (1005, "1K"), (1500, "1.50K"), (12345, "12.34K") })
        {
            SetAmount(ESourceType.Coin, amount);
            // Both sources get the same number, so the two texts can differ by their formatting
            // alone.
            SetAmount(ESourceType.Energy, amount);
            Assert.Equal(text, game.Text("Sampler/Widget/Source_1/Text"));
            Assert.Equal($"{amount}", game.Text("Sampler/Widget/Source_2/Text"));
        }
    });

    [Fact]
    public void TheTabBarRefusesLockedCurrentAndVetoedTabs() => Sandbox.PlayBare(game =>
    {
        // One section short of PetLevel keeps the pet tab locked, which the tap on BtnPet relies
        // on.
        GameChapterLogic.Instance.mSectionId = ConfigData.global.Int(GlobalId.PetLevel) - 1;
        var bar = Widget<UIHostNav>("views/Common/UIHostNav");
        // The lambda given to IsCanHostClick captures the variable, so setting allowed later lifts
        // the veto without assigning the callback again.
        var (taken, allowed) = (new List<UIHostNav.EHostType>(), false);
        bar.OnHostNav = taken.Add;
        bar.IsCanHostClick = () => allowed;
        bar.Show();
        bar.ActiveSelect(UIHostNav.EHostType.Hatch);

        // Three taps are refused for three reasons: Home by the veto while allowed is false, Hatch
        // because it is the current tab, Pet because it is locked. The veto is lifted before the
        // last two, so it cannot be what stops them.
        game.Tap("Sampler/Widget/BtnHome");
        allowed = true;
        game.Tap("Sampler/Widget/BtnHatch");
        game.Tap("Sampler/Widget/BtnPet");
        game.Until(nameof(HintView));
        Assert.Empty(taken);
        // The tap that was vetoed before now passes, which shows that nothing but the veto held it
        // back.
        game.Tap("Sampler/Widget/BtnHome");
        Assert.Equal([UIHostNav.EHostType.Home], taken);
    });

    /// <summary>
    /// The two numbers are the scale while the pointer is down and after it is let go, for a tween
    /// from 1 to 2. OnPointerUpOrDown grows on the press and shrinks on the release (2, then 1).
    /// OnPointerClick and OnToggleTrue wait for the release (1, then 2), and NoEvent leaves the
    /// scale at 1.
    /// </summary>
    [Theory]
    [InlineData(PlayTween.Trigger.OnPointerClick, 1, 2)]
    [InlineData(PlayTween.Trigger.OnPointerUpOrDown, 2, 1)]
    [InlineData(PlayTween.Trigger.OnPointerDown, 2, 2)]
    [InlineData(PlayTween.Trigger.OnPointerEnter, 2, 2)]
    [InlineData(PlayTween.Trigger.OnSelect, 2, 2)]
    [InlineData(PlayTween.Trigger.OnToggleTrue, 1, 2)]
    [InlineData(PlayTween.Trigger.NoEvent, 1, 1)]
    public void ATweenAnswersThePointerByItsTrigger(PlayTween.Trigger trigger, float held, float released)
    {
        Sandbox.PlayBare(game =>
        {
            // The tween starts disabled, so it moves only if PlayTween starts it, and the UiToggle
            // gives OnToggleTrue something to answer. In this raw string the doubled braces insert
            // the trigger, while single braces remain part of the template.
            var button = Template.Parse($$"""
                include: views/kit/button
                UiToggle:
                UITweenScale: {from: 1, to: 2, duration: 0.1, enabled: false}
                PlayTween: {pTrigger: {{trigger}}}
                """).Spawn(Widget<UIElement>("views/kit/picture").Owner);
            game.StepFrames();
            var middle = game.RectOf(button).Centre;
            game.Hold(middle);
            // 0.3 seconds outlast the 0.1 second tween, so the scale has reached an end and can be
            // compared exactly.
            game.Step(0.3);
            Assert.Equal(held, button.LocalScale.X);
            game.Release(middle);
            game.Step(0.3);
            Assert.Equal(released, button.LocalScale.X);
        });
    }

    [Fact]
    public void APriceTagPrintsAnyAmountAndFollowsItsWidth() => Sandbox.Play(game =>
    {
        var price = Widget<UIItemPrice>("views/Common/UIItemPrice");
        var icon = game.Find("Sampler/Widget/Image").Require<UiImage>();
        var text = game.Find("Sampler/Widget/Text").Require<UiLabel>();
        // The sprite from the layout serves as the sign that the requested icon has not arrived
        // yet.
        var authored = icon.ShownSprite;

        // The amount changes with the icon, when it has arrived: the icons are not loaded yet in a fresh game.
        price.RefreshInfo(ESourceType.Energy, 5);
        var waited = 0;
        for (; ReferenceEquals(icon.ShownSprite, authored) && waited < 300; waited++)
        {
            Assert.Equal("0", text.Text);
            game.StepFrames();
        }

        // At least one turn proves that there was a wait during which the old text was checked;
        // fewer than 300 proves that the loop ended by the icon's arrival, not by its limit.
        Assert.InRange(waited, 1, 299);
        Assert.Equal("5", text.Text);
        (bool UseFormat, ulong Amount, string Shown)[] prices =
            [(false, 5, "5"), (false, 3_000_000_000, "3000000000"), (true, 12345, "12.34K")];
        // 3,000,000,000 lies above int.MaxValue (2,147,483,647), so passing the amount through a
        // signed 32-bit number would break the second case. No frames are stepped here: the text
        // must change within the call.
        foreach (var (useFormat, amount, shown) in prices)
        {
            price.UseFormat = useFormat;
            price.RefreshInfo(ESourceType.Coin, amount);
            Assert.Equal(shown, text.Text);
            // The text's rectangle is 10 wider than the text needs, but the tag's own width adds
            // up the icon and the bare text without that 10.
            Assert.Equal(text.PreferredWidth + 10, text.Owner.Require<UiRect>().Size.X, tolerance: 0.01);
            Assert.Equal(icon.Owner.Require<UiRect>().Size.X + text.PreferredWidth, price.rectTransform.Width, tolerance: 0.01);
        }
    });

    [Fact]
    public void AnImageKeepsTheSpriteAskedForLastThoughAnEarlierOneArrivesAfterIt() => Sandbox.Play(game =>
    {
        var icon = Widget<UIElement>("views/kit/cell").BindImage("Icon");
        // Loading the coin first brings its atlas to hand and gives the very object that the later
        // checks compare by reference.
        Sprite? coin = null;
        SpriteAltasManager.Instance.GetSpriteByAltas(AltasDef.Gift, "coin", sprite => coin = sprite);
        game.Until(() => coin is not null);

        // An entry refilled at once: first a skill piece, whose atlas is still to load, then coins, whose atlas is at hand.
        var authored = icon.image.ShownSprite;
        icon.SetItemIcon(101);
        Assert.Same(authored, icon.image.ShownSprite);
        icon.SetIcon(AltasDef.Gift, "coin");
        Assert.Same(coin, icon.image.ShownSprite);

        // Waiting for the Icon atlas gives the earlier request time to deliver its sprite. Without
        // the wait the last check would pass before a late sprite had a chance to replace the
        // coin.
        var itemsArrived = false;
        SpriteAltasManager.Instance.GetSpriteAltas(AltasDef.Icon, _ => itemsArrived = true);
        game.Until(() => itemsArrived);
        Assert.Same(coin, icon.image.ShownSprite);
    });

    [Fact]
    public void ALanguageSkeletonWearsTheSkinOfTheLanguageAtEachEnabling() => Sandbox.Run(() =>
    {
        // The language must be set before the spawn, because enabling is when the skin is chosen.
        ExtendFunc.luangage = EditorLuangage.JAPANESE;
        var art = Template.Parse("{Skeleton: {}, UISkeletonLanguage: {}}").Spawn();
        var skeleton = art.Require<Skeleton>();
        Assert.Equal("ja", skeleton.Skin);
        // The language changes while the object is inactive, so the skin must stay "ja" until the
        // object is enabled again.
        art.SetActive(false);
        ExtendFunc.luangage = EditorLuangage.KOREAN;
        Assert.Equal("ja", skeleton.Skin);
        art.SetActive(true);
        Assert.Equal("ko", skeleton.Skin);
    });

    [Fact]
    public void ACountdownFinishesOnceAndMayBeStartedAgain() => Sandbox.Play(game =>
    {
        var tick = Widget<UITickTxt>("views/kit/label");
        var finishes = 0;
        tick.NotifyStart(1, UITickTxt.EFormatType.Format1, () => finishes++);
        game.Until(() => finishes > 0, seconds: 4);
        // Three more seconds after the end would expose a second call of the finish callback.
        game.Step(3);
        Assert.Equal((1, UITickTxt.ETickStatus.End, "00:00:00"), (finishes, tick.mTickStatus, game.Text("Sampler/Widget")));

        // 90 minutes are 5400 seconds, or 1:30:00; Format3 shows the minutes and seconds within
        // the hour, 30:00, and infoFormat puts the brackets round them. Starting again also takes
        // the status from End back to Start.
        tick.NotifyStart(90 * 60, UITickTxt.EFormatType.Format3, infoFormat: "({0})");
        game.StepFrames();
        Assert.Equal(("(30:00)", UITickTxt.ETickStatus.Start), (game.Text("Sampler/Widget"), tick.mTickStatus));
    });

    [Fact]
    public void ARedDotChangesOnlyWhenOneOfItsKindsIsAnnounced() => Sandbox.Play(game =>
    {
        LocalData.Instance.pIsGetFirstCharge = false;
        var dot = Template.Parse("{include: views/Common/RedDot, with: {kinds: [RedDot_PetSub, RedDot_FirstCharge]}}").Spawn();
        game.StepFrames(2);
        // The flag alone does not reach the dot, and announcing RedDot_Vip, which is not among its
        // kinds, leaves it lit although its reason is gone.
        LocalData.Instance.pIsGetFirstCharge = true;
        RedDotManager.Instance.NotifyAll(RedDotType.RedDot_Vip);
        Assert.True(dot.Find("Dot")!.ActiveSelf);
        // RedDot_PetSub is announced, not the kind whose flag changed: one listed kind is enough
        // to make the dot judge its state afresh.
        RedDotManager.Instance.NotifyAll(RedDotType.RedDot_PetSub, 12345);
        Assert.False(dot.Find("Dot")!.ActiveSelf);
    });

    [Fact]
    public void PlatesFaceTheCameraUnmirroredAndAreReused() => Sandbox.Play(game =>
    {
        var camera = Camera.Main!;
        // Twenty units along the camera's forward direction put the node in front of it, so the
        // window positions below make sense.
        var node = new SceneObject("Ant") { Position = camera.Owner.Position + camera.Owner.Forward * 20 };
        var plates = new List<PureSubCanvas>();
        SubCanvasManager.Instance.CreateCanvas<PureSubCanvas>(node, Vector3.Zero, plates.Add);
        SubCanvasManager.Instance.CreateCanvas<PureSubCanvas>(node, Vector3.UnitY, plates.Add);
        game.Until(() => plates.Count == 2);
        game.StepFrames();
        var text = plates[0].Owner.Find("Content/Layout/Text")!;
        // A step along the text's own right must also lead right in the window; on a mirrored
        // plate it would lead left.
        Assert.True(game.ToWindow(text.Position + text.Right).X > game.ToWindow(text.Position).X);

        // The plate goes back with its graphics hidden, so the alpha of 1 checked at the end
        // proves that reuse restores it.
        plates[0].SetGrapicAlpha(false);
        SubCanvasManager.Instance.Recycle(plates[0]);
        SubCanvasManager.Instance.CreateCanvas<PureSubCanvas>(null, Vector3.Zero, plates.Add);
        Assert.Same(plates[0], plates[2]);
        plates[2].RefreshInfo(3, "蚂蚁");
        // The text found on the first plate can still be read here, as the third request returned
        // that same plate.
        Assert.Equal(("Ant", 1f), (text.Require<UiLabel>().Text, text.Require<UiLabel>().Alpha));
    });

    [Fact]
    public void FloatingTextsAreLimitedPacedAndFadeOut() => Sandbox.Play(game =>
    {
        for (var i = 0; i < 25; i++)
        {
            UIShootTxtManager.Instance.NotifyActPureLvlTxt($"+{i}", Vector2.Zero, new SceneObject("Target"), Camera.Main!);
        }

        // 25 texts are asked for and 20 are kept; the first child is left out of the count. ToList
        // fixes the set, so the later checks look at the same objects.
        var texts = game.Find("UIShootTxt/Canvas/LevelTexts").Children.Skip(1).ToList();
        Assert.Equal(20, texts.Count);
        game.Step(0.7);
        // After 0.7 seconds just part of the 20 is showing, so they appear one after another and
        // not at once.
        Assert.InRange(texts.Count(text => text.ActiveSelf), 10, 15);
        game.Step(4);
        Assert.DoesNotContain(texts, text => text.ActiveSelf);
    });

    [Fact]
    public void APreviewTurnsWhenDraggedAndLeavesNothingBehind() => Sandbox.PlayBare(game =>
    {
        var path = ConfigData.respathdef.GetById(5)!.Path;
        var picture = Widget<UIElement>("views/kit/picture").Owner.Require<UiPicture>();
        picture.Target = true;
        var preview = RenderUIModelManager.Instance.GetRenderUIModel(picture, "Test");
        var placed = 0;
        // The same path is asked for twice before it has loaded, which must give one model and one
        // callback.
        preview.AddModel(path, () => placed++);
        preview.AddModel(path, () => placed++);
        game.Step(0.5);
        var model = Assert.Single(game.Find("RenderTextureRoot/RenderNode_Test/UIModelRoot").Children);
        Assert.Equal(1, placed);

        // Both drags go 3 units left, but the first starts at Corner and the second on the
        // picture. The 45 degrees below are the turn from one drag, so the first must not count.
        game.Drag([Corner, Corner - Vector2.UnitX * 3], seconds: 0.1);
        var middle = game.RectOf(picture.Owner).Centre;
        game.Drag([middle, middle - Vector2.UnitX * 3], seconds: 0.1);
        Assert.Equal(45, model.LocalEuler.Y, tolerance: 0.1);

        RenderUIModelManager.Instance.Release(preview);
        game.StepFrames();
        Assert.Null(game.TryFind("RenderTextureRoot/RenderNode_Test"));
    });

    /// <summary>
    /// A model asked for again while it loads, as when a pet is picked twice in a row, stands once where it was placed, in
    /// sight of its camera, and one removal takes it away.
    /// </summary>
    [Fact]
    public void AModelAskedForTwiceWhileItLoadsStandsOnceWhereItWasPlaced() => Sandbox.PlayBare(game =>
    {
        var path = ConfigData.soldier.soldier[0].model;
        var picture = Widget<UIElement>("views/kit/picture").Owner.Require<UiPicture>();
        var preview = RenderUIModelManager.Instance.GetRenderUIModel(picture, "Twice");
        var pose = new Vector3(0, -1, 6);
        for (var asked = 0; asked < 2; asked++)
        {
            // The pose is set inside the callback because the model has to exist before it can be
            // placed.
            preview.AddModel(path, () => preview.SetModelPos(path, pose, new Vector3(0, 180, 0), new Vector3(0.5f)));
        }

        game.Step(0.5);
        var root = game.Find("RenderTextureRoot/RenderNode_Twice/UIModelRoot");
        var model = Assert.Single(root.Children);
        Assert.Equal(pose, model.LocalPosition);

        // The model keeps its own layers, and the camera draws every part of it.
        var camera = game.Find("RenderTextureRoot/RenderNode_Twice/CameraNode").Require<Camera>();
        // The shift binds tighter than the mask: a part on layer 3 tests bit 8, and zero would
        // mean that the camera skips it.
        Assert.All(model.Tree(), part => Assert.NotEqual(0, camera.Mask & 1 << part.Layer));

        // Requests are not counted: two were made, yet one removal must empty the root.
        preview.RemoveModel(path);
        game.StepFrames();
        Assert.Empty(root.Children);
        RenderUIModelManager.Instance.Release(preview);
    });

    /// <summary>An effect preview ended before its effect has loaded shows nothing and leaves no rig.</summary>
    [Fact]
    public void AnEffectPreviewEndedBeforeItsEffectArrivesLeavesNothingBehind() => Sandbox.PlayBare(game =>
    {
        const string effect = "fuhuajiemian_xinbingyi";
        var picture = Widget<UIElement>("views/kit/picture").Owner.Require<UiPicture>();
        var shown = false;
        RenderUIEffectManager.Instance.LoadUIEffect(effect, picture, () => shown = true);
        // The removal follows the request with no frame between them, so the effect is still on
        // its way.
        RenderUIEffectManager.Instance.RemoveUIEffect(effect);
        // A full second lets a late arrival show itself, either by the callback or by a child left
        // under the root.
        game.Step(1);
        Assert.False(shown);
        Assert.Empty(game.Find("RenderTextureRoot").Children);
    });
}
