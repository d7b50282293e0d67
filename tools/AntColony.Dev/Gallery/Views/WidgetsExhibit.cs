/*
 * Builds one screen from an inline template, fills its widgets with sample values and takes a
 * single picture. Draw first brings the game to a known state through ViewTour, then adds the
 * screen, a plate in the world and a model preview. It steps the game so that they can appear,
 * drags across the preview, shoots and removes what it made.
 */
namespace AntColony.Dev.Gallery;

/// <summary>The shared widgets at work: the bars, a price, a countdown, a preview, a plate and a floating text.</summary>
public sealed class WidgetsExhibit : IExhibit
{
    private const string Name = "Widgets";
    private const string ModelPath = "Models/Soldiers/Soldier6";
    /// <summary>
    /// The node names are looked up by the code below, so a renamed node has to be renamed there
    /// too. Stage and Preview share the position [0, -220], which puts the model over the stage.
    /// </summary>
    private const string Layout = """
        include: views/kit/view
        UiCanvas: {sortingOrder: 100}
        /UIHorSourceNav: views/Common/UIHorSourceNav
        /UIHostNav: views/Common/UIHostNav
        /Stage: {include: views/kit/stage, with: {at: [0, -220]}}
        /Preview: {include: views/kit/picture, with: {size: [560, 400], at: [0, -220]}, UiPicture: {target: true}}
        /Button:
          include: views/kit/button
          with: {at: [-150, 420]}
          /Price: {include: views/Common/UIItemPrice, with: {at: [0, 6]}}
          /RedDot: {include: views/Common/RedDot, with: {kinds: [RedDot_FirstCharge]}}
        /Countdown: {include: views/kit/label, with: {at: [150, 420]}}
        """;

    public void Draw(GalleryContext context)
    {
        if (!context.Wants(Name))
        {
            return;
        }

        var game = context.Game;
        // Called for its effect: the first call fills the save and clears the screen, so it must
        // come before the widgets are spawned.
        ViewTour.Of(game);
        ViewTour.Speak(context.Language);
        var screen = Template.Parse(Layout, Name).Spawn(UIManager.Instance.pUIPageRoot).Add<UIElement>();
        ShowBarsAndTags(screen);
        var anchor = ShowInTheWorld();
        var preview = RenderUIModelManager.Instance.GetRenderUIModel(screen.Child<UiPicture>("Preview"), Name);
        preview.AddModel(ModelPath, () => preview.SetModelPos(ModelPath, new(0, -1.5f, 5.5f), new(0, 180, 0), Vector3.One));
        // Gives the model, the plate and the floating text time to appear before the drag.
        game.Step(0.6);

        var middle = game.RectOf(screen.Child("Preview")).Centre;
        // Drags 30 units along x from the centre of the preview.
        game.Drag([middle, middle + Vector2.UnitX * 30], seconds: 0.1);
        game.Shot(context.FileFor(Name));

        // The game goes on to serve other exhibits, so the preview, the screen and the anchor must
        // all be removed. The preview draws into a picture of the screen and is released before
        // it.
        RenderUIModelManager.Instance.Release(preview);
        screen.Owner.Destroy();
        anchor.Destroy();
    }

    private static void ShowBarsAndTags(UIElement screen)
    {
        UISourceNav.BindTo(screen, showAdd: true).Show();
        var tabs = screen.Bind<UIHostNav>("UIHostNav");
        tabs.Show();
        tabs.ActiveSelect(UIHostNav.EHostType.Home);
        // Leaves only the lock showing among the children of the transport button.
        screen.Child("UIHostNav/BtnTransport").ShowOnlyChild("ObjLock");
        screen.Bind<UIItemPrice>("Button/Price").RefreshInfo(ESourceType.Energy, 2500);
        screen.Bind<UITickTxt>("Countdown").NotifyStart(5000, UITickTxt.EFormatType.Format1);
    }

    private static SceneObject ShowInTheWorld()
    {
        var camera = Camera.Main!;
        // Half across and 0.58 along the height of the viewport, at depth 50. The plate and the
        // floating text both hang on this anchor.
        var anchor = new SceneObject("Anchor") { Position = camera.ViewportToWorld(new Vector3(0.5f, 0.58f, 50)) };
        SubCanvasManager.Instance.CreateCanvas<PureSubCanvas>(anchor, Vector3.Zero, plate =>
        {
            plate.RefreshInfo(1, ConfigData.soldier.GetByIndex(0).nameStr);
            plate.SetCanvasFocus(camera.Owner);
        });
        UIShootTxtManager.Instance.NotifyActPureLvlTxt("Lv.2", Vector2.UnitY * 80, anchor, camera);
        return anchor;
    }
}
