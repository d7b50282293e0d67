/*
 * Takes a picture of each wanted view entry by way of the shared ViewTour.
 */
namespace AntColony.Dev.Gallery;

/// <summary>A picture of every view entry.</summary>
public sealed class ViewsExhibit : IExhibit
{
    public void Draw(GalleryContext context)
    {
        // Checked before ViewTour.Of, whose first call changes the save and loads a scene.
        if (!Discovery.All<IViewEntries>().SelectMany(area => area.Entries).Any(entry => context.Wants(entry.Name)))
        {
            return;
        }

        var tour = ViewTour.Of(context.Game);
        tour.Resume();
        // The language must be set before tour.Entries is read, since entries take their texts
        // then.
        ViewTour.Speak(context.Language);
        foreach (var entry in tour.Entries.Where(entry => context.Wants(entry.Name)))
        {
            tour.Visit(entry, _ => context.Game.Shot(context.FileFor(entry.Name)));
        }
    }
}
