namespace AntColony.Desktop.Rendering;

/// <summary>Fills a draw list with the models in view, each as finely divided as its size and the company allow.</summary>
internal sealed class ModelPicker(DrawList list)
{
    /// <summary>The part of the picture's height by which a face may stray from its true surface.</summary>
    private const float AllowedStray = 1.1f / 960;

    /// <summary>Up to this many creatures may have their finer mesh.</summary>
    private const int Handful = 24;

    /// <summary>From this many creatures on, all have their coarsest.</summary>
    private const int Throng = 100;

    private readonly List<Model> seen = [];

    public void Gather(in Viewpoint view, MeshDetail? fixedDetail = null)
    {
        var creatures = 0;
        for (var index = 0; index < Model.All.Count; index++)
        {
            if (Model.All[index] is { Alpha: > 0 } model && model.IsIn(view))
            {
                seen.Add(model);
                creatures += model.Animator is null ? 0 : 1;
            }
        }

        list.Begin(view);
        foreach (var model in seen)
        {
            list.Add(model, model.Animator?.Pose ?? default, fixedDetail ?? DetailOf(model, view, creatures));
        }

        seen.Clear();
    }

    private static MeshDetail DetailOf(Model model, in Viewpoint view, int creatures)
    {
        var placement = model.Owner.WorldMatrix;
        var unit = placement.X.Length() / view.HeightAt(view.DepthOf(placement.Translation));
        return !model.Outline || model.Animator is null ? MeshDetail.Crowd
            : creatures >= Throng ? MeshDetail.Throng
            : creatures <= Handful && Sculpture.ToleranceOf(MeshDetail.Crowd) * unit > AllowedStray ? MeshDetail.Near
            : MeshDetail.Crowd;
    }
}
