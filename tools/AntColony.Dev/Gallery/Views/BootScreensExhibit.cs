/*
 * Spawns the first scene's screens afresh from their templates, over the booted game. Each gets a
 * canvas of its own under the UI camera, is arranged into the state to be shown, and is destroyed
 * after its shot so that it does not cover the next.
 */
namespace AntColony.Dev.Gallery;

/// <summary>The screens of the first scene, which are no views and are gone once the game has booted.</summary>
public sealed class BootScreensExhibit : IExhibit
{
    private const int OverEverything = 20_000;

    public void Draw(GalleryContext context)
    {
        Draw(context, "Logo", _ => { });
        Draw(context, nameof(View_DisConnect), screen => screen.Require<View_DisConnect>().DisConnect());
        Draw(context, nameof(View_Update), screen =>
        {
            // The list is a copy, so the walk does not depend on the live children.
            screen.Children.ToList().ForEach(child => child.SetActive(true));
            screen.Expect("RawImage").Require<UiPicture>().Texture = Texture.Find("Loading/bg-loading");
            // Half full, to agree with the 50% in the label below.
            screen.Expect("Content/Image/ImgFill").Require<UiImage>().Fill = 0.5f;
            screen.Expect("Content/Text").Require<UiLabel>().Text = "已下载：50%";
        });
    }

    private static void Draw(GalleryContext context, string name, Action<SceneObject> arrange)
    {
        if (!context.Wants($"Boot-{name}"))
        {
            return;
        }

        var game = context.Game;
        var screen = Template.Load($"views/Boot/{name}").Spawn(UIManager.Instance.pUICamera.Owner);
        screen.Add<UiCanvas>().SortingOrder = OverEverything;
        arrange(screen);
        // The frames come after the arranging, so that the shot shows the changes.
        game.StepFrames(2);
        game.Shot(context.FileFor($"Boot-{name}"));
        screen.DestroyNow();
    }
}
