/*
 * Shows each of the host's dialogs and strips over the running game and takes its picture. Each is
 * put away again after its shot, so that it does not show in the next one. The names are filtered
 * before the game is asked for, so unwanted pictures do not boot it.
 */
using AntColony.Desktop.Host;

namespace AntColony.Dev.Gallery;

/// <summary>The desktop host's overlays.</summary>
public sealed class HostExhibit : IExhibit
{
    private static readonly (string Name, HostDialog Dialog)[] Dialogs =
    [
        ("Host-Video", HostDialog.Video),
        ("Host-Interstitial", HostDialog.Interstitial),
        ("Host-Purchase", HostDialog.Purchase),
        ("Host-Quit", HostDialog.Quit),
        ("Host-Privacy", HostDialog.Privacy),
    ];

    public void Draw(GalleryContext context)
    {
        foreach (var (name, dialog) in Dialogs.Where(entry => context.Wants(entry.Name)))
        {
            var game = context.Game;
            var screen = game.Find("Host").Require<HostScreen>();
            screen.Show(dialog, _ => { });
            game.Step(1.2);
            game.Shot(context.FileFor(name));
            screen.Dismiss(dialog);
        }

        // The strips come from the enum itself, so a new value gets its picture without a change
        // here.
        foreach (var strip in Enum.GetValues<HostScreen.Strip>().Where(strip => context.Wants($"Host-{strip}")))
        {
            var screen = context.Game.Find("Host").Require<HostScreen>();
            screen.Set(strip, true);
            context.Game.StepFrames();
            context.Game.Shot(context.FileFor($"Host-{strip}"));
            screen.Set(strip, false);
        }
    }
}
