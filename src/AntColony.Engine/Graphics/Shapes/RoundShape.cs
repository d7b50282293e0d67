namespace AntColony.Engine.Graphics;

/// <summary>A shape whose skin is stretched over a row of hoops.</summary>
public abstract class RoundShape : Shape
{
    /// <summary>A fixed number of sides, for prisms and gems; 0 takes as many as look round.</summary>
    [Setting]
    public int Sides { get; set; }

    private protected virtual int FewestSides => 5;

    internal override void Build(MeshBuilder mesh)
    {
        var hoops = Hoops(mesh);
        var radius = hoops.Max(hoop => hoop.Radius);
        var sides = Sides > 0 ? Sides : mesh.IsSpeck(radius) ? 3 : Math.Max(FewestSides, mesh.SidesFor(radius));
        var coloured = Coloured(hoops);
        mesh.Sheet(coloured.Count, sides, isClosed: true, (row, column) =>
        {
            var (position, normal) = coloured[row].Hoop.PointAt(column / (float)sides);
            return (Deform(position), normal, coloured[row].Colour);
        });
    }

    private protected abstract List<Hoop> Hoops(MeshBuilder mesh);

    private protected virtual Vector3 Deform(Vector3 position) => position;

    /// <summary>Gives each hoop its colour, and adds hoops where stripes meet or a gradient changes course.</summary>
    private List<(Hoop Hoop, Color Colour)> Coloured(List<Hoop> hoops)
    {
        const float Nudge = 1e-4f;
        var stretches = Stripes ? Color.Length : Color.Length - 1;
        var coloured = new List<(Hoop, Color)>();
        var border = 1;
        for (var index = 0; index < hoops.Count; index++)
        {
            for (; index > 0 && border < stretches && border / (float)stretches <= hoops[index].Along; border++)
            {
                var hoop = Hoop.Between(hoops[index - 1], hoops[index], border / (float)stretches);
                if (Stripes)
                {
                    coloured.Add((hoop, ColourAt(hoop.Along - Nudge)));
                }

                coloured.Add((hoop, ColourAt(hoop.Along + Nudge)));
            }

            coloured.Add((hoops[index], ColourAt(hoops[index].Along)));
        }

        return coloured;
    }
}
