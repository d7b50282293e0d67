namespace AntColony.Dev.Gallery;

/// <summary>A contact sheet for each folder of models, and a strip of frames for each way of moving.</summary>
public sealed class ModelsExhibit : IExhibit
{
    public void Draw(GalleryContext context)
    {
        var models = ModelFiles.In("models").Except(ModelFiles.In(TerrainsExhibit.Folder));
        foreach (var folder in models.GroupBy(path => path.Split('/')[1]))
        {
            var name = char.ToUpperInvariant(folder.Key[0]) + folder.Key[1..];
            if (context.Wants("Models" + name) && folder.Any(HasModel))
            {
                ContactSheet.OfModels(context.Game.Window, [.. folder.Where(HasModel)], context.FileFor("Models" + name));
            }

            if (context.Wants("Clips" + name))
            {
                foreach (var path in folder.DistinctBy(MovementsOf).Where(path => MovementsOf(path) != ""))
                {
                    ContactSheet.OfClips(context.Game.Window, [path], context.FileFor($"Clips{name}_{Path.GetFileName(path)}"));
                }
            }
        }
    }

    private static bool HasModel(string path) => Template.Load(path).Root.GetInChildren<Model>(includeInactive: true) is not null;

    /// <summary>The places where a model's clips were written, which are the same for models that move alike.</summary>
    private static string MovementsOf(string path) => string.Join(' ',
        from clip in Template.Load(path).Root.GetInChildren<Animator>(includeInactive: true)?.Clips.AsEnumerable() ?? []
        from movement in clip.Movements
        select movement.Place);
}
