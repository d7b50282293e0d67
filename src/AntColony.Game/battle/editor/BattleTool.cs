/*
 * Draws two id fields, a clear button and a save button, and turns pointer clicks on the ground
 * into monster markers. The markers themselves are the layout being edited: each holds its monster
 * id in its name and its place in its position, and Save reads both back from the children of the
 * container. OnCreated makes that container, so Clear and Save work only after it has run.
 */
using System.Globalization;
using System.Text.Json;

namespace AntColony.Battle;

/// <summary>The layout editor: click monsters onto the ground, and save them as the layout of a round.</summary>
public sealed class BattleTool : ImmediatePanel
{
    /// <summary>
    /// AddMarker puts this in front of the id and PlacementOf cuts it off again by its length, so
    /// both must use the same text.
    /// </summary>
    private const string MarkerPrefix = "Monster_";
    private const int LongestId = 20;
    private const float RayLength = 1000;
    private const float ControlWidth = 200;
    private const float ControlHeight = 50;
    private const float FieldLeft = 60;
    private const float RowHeight = 60;
    private const int FontSize = 16;

    /// <summary>
    /// The serializer skips public fields unless IncludeFields is set.
    /// </summary>
    private static readonly JsonSerializerOptions Indented = new() { IncludeFields = true, WriteIndented = true };

    private SceneObject _monsterContainer = null!;

    /// <summary>The marker, which has a sphere volume on its root.</summary>
    [Setting]
    public Template monsterTemplate { get; set; } = null!;

    public string MonsterId { get; set; } = "";

    public string LevelId { get; set; } = "";

    public static string FileOf(string levelId) =>
        Path.Combine(App.DataFolder, "WorkDir/Resources/Table/LevelConfig", $"LevelConfig_{levelId}.json");

    /// <summary>
    /// The children are copied to a list first, so destroying a marker cannot disturb the walk over
    /// them.
    /// </summary>
    public void Clear() => _monsterContainer.Children.ToList().ForEach(marker => marker.Destroy());

    public void Save()
    {
        // The id becomes part of a path.
        if (LevelId.Length == 0 || !LevelId.All(char.IsAsciiDigit))
        {
            Log.Error("请输入关卡ID");
            return;
        }

        var layout = new EnemyPosConfig { datas = [.. _monsterContainer.Children.Select(PlacementOf)] };
        string file = FileOf(LevelId);
        // Does nothing if the folder exists; the write below then replaces any earlier layout of
        // the same level.
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, JsonSerializer.Serialize(layout, Indented));
        Log.Info("保存成功" + file);
    }

    protected override void OnCreated() => _monsterContainer = new SceneObject("Monsters");

    protected override void OnGui(ImmediateGui gui)
    {
        gui.FontSize = FontSize;
        MonsterId = Field(gui, 0, "怪物ID", MonsterId); // not shown
        LevelId = Field(gui, RowHeight, "关卡ID", LevelId); // not shown
        gui.MoveTo(0, RowHeight * 2);
        if (gui.Button("清空", ControlWidth, ControlHeight)) // not shown
        {
            Clear();
        }

        gui.MoveTo(0, RowHeight * 3);
        if (gui.Button("保存", ControlWidth, ControlHeight)) // not shown
        {
            Save();
        }

        // The UI test keeps a click on a button or field from also dropping a marker behind it.
        if (Pointer.WentUp && !UiPointer.IsOverUi && FreeSpotUnderPointer() is { } spot)
        {
            AddMarker(spot);
        }
    }

    /// <summary>
    /// Reverses AddMarker: the name "Monster_1001" gives the id 1001.
    /// </summary>
    private static EnemyPosData PlacementOf(SceneObject marker) => new()
    {
        id = int.Parse(marker.Name[MarkerPrefix.Length..], CultureInfo.InvariantCulture),
        position = new JsonPoint(marker.Position),
    };

    /// <summary>A label with its text field drawn over all but its first <see cref="FieldLeft"/> units.</summary>
    private static string Field(ImmediateGui gui, float y, string label, string text)
    {
        gui.MoveTo(0, y);
        gui.Label(label, ControlWidth, ControlHeight, align: Align.TopLeft);
        gui.MoveTo(FieldLeft, y);
        text = gui.TextField(text, ControlWidth, ControlHeight);
        return text[..Math.Min(text.Length, LongestId)];
    }

    /// <summary>
    /// Gives null without a main camera, when the ray meets no ground within 1000 units, or when
    /// something on the enemy layer lies within the marker's own radius of the hit.
    /// </summary>
    private Vector3? FreeSpotUnderPointer() =>
        Camera.Main is { } camera
        && Space.CastRay(camera.ScreenToRay(Pointer.Position), out var hit, RayLength, ConstDefine.LayerGroundMask)
        && Space.AllInSphere(hit.Point, monsterTemplate.Root.Require<SphereVolume>().Radius, ConstDefine.LayerEnemyMask) is []
            ? hit.Point
            : null;

    private void AddMarker(Vector3 spot)
    {
        // Without an id the name would be the bare prefix, leaving PlacementOf nothing to parse.
        if (MonsterId.Length == 0)
        {
            Log.Error("请输入怪物ID");
            return;
        }

        var marker = monsterTemplate.Spawn(spot, Maths.Euler(0, 180, 0), _monsterContainer);
        marker.Name = MarkerPrefix + MonsterId;
        marker.Layer = ConstDefine.LayerOf(ActorGroup.ENEMY);
    }
}
