namespace AntColony.Engine.Graphics;

/// <summary>An ellipsoid around its centre: also eggs, domes, rocks, and with spots, eyes and toadstools.</summary>
public sealed class Ball : RoundShape
{
    /// <summary>The part of the height that is kept, from the top: 0.5 is a dome.</summary>
    [Setting]
    public float Keep { get; set; } = 1;

    /// <summary>Narrows the end of the axis and widens its start; negative for the reverse.</summary>
    [Setting]
    public float Egg { get; set; }

    /// <summary>Dents and bulges, as a part of the radius.</summary>
    [Setting]
    public float Rough { get; set; }

    /// <summary>Patches of colour on the surface, each over the ones before it.</summary>
    [Setting]
    public Spot[] Spots { get; set; } = [];

    internal override string? Fault => Keep is <= 0 or > 1 ? "needs a 'keep' above 0 and up to 1" : base.Fault;

    internal override void Build(MeshBuilder mesh)
    {
        if (mesh.IsSpeck(0.5f))
        {
            return;
        }

        base.Build(mesh);
        var lift = 0f;
        foreach (var spot in Spots.Where(spot => !spot.Fine || mesh.HasFineParts))
        {
            lift = spot.Build(mesh, Matrix4x4.Transpose(AxisMatrix), lift, Deform);
        }
    }

    private protected override List<Hoop> Hoops(MeshBuilder mesh)
    {
        var sweep = MathF.Acos(1 - 2 * Keep);
        var around = Sides > 0 ? Sides : mesh.SidesFor(0.5f);
        var rows = Math.Max(Keep < 1 ? 2 : 3, (int)MathF.Round(around * sweep / MathF.Tau));
        var bottom = 0.5f - Keep;
        var hoops = new List<Hoop>();
        if (Keep < 1)
        {
            hoops.Add(Hoop.Upright(bottom, 0, -Vector2.UnitY, 0));
            hoops.Add(Hoop.Upright(bottom, MathF.Sin(sweep) / 2, -Vector2.UnitY, 0));
        }

        for (var row = rows; row >= 0; row--)
        {
            var (sin, cos) = MathF.SinCos(sweep * row / rows);
            var slope = new Vector2(sin, cos + Egg * sin * sin);
            hoops.Add(Hoop.Upright(cos / 2, Math.Max(0, sin / 2), slope, (cos / 2 - bottom) / Keep));
        }

        return hoops;
    }

    private protected override Vector3 Deform(Vector3 position)
    {
        var girth = 1 - Egg * position.Y * 2;
        var bump = Rough == 0 ? 0 : MathF.Sin(position.X * 11 + position.Y * 5 + 1) * MathF.Cos(position.Z * 9 - position.Y * 7);
        return position * new Vector3(girth, 1, girth) * (1 + Rough * bump);
    }
}
