using System.Globalization;
using System.Text.Json;

namespace AntColony.Battle;

/// <summary>The layout editor: click monsters onto the ground, and save them as the layout of a round.</summary>
public sealed class BattleTool : ImmediatePanel
{
    private const string MarkerPrefix = "Monster_";
    private const int LongestId = 20;
    private const float RayLength = 1000;
    private const float ControlWidth = 200;
    private const float ControlHeight = 50;
    private const float LabelWidth = 100;

    private static readonly JsonSerializerOptions Indented = new() { IncludeFields = true, WriteIndented = true };

    private SceneObject _monsterContainer = null!;

    /// <summary>The marker, which has a sphere volume on its root.</summary>
    [Setting]
    public Template monsterTemplate { get; set; } = null!;

    public string MonsterId { get; set; } = "";

    public string LevelId { get; set; } = "";

    public static string FileOf(string levelId) =>
        Path.Combine(App.DataFolder, "WorkDir/Resources/Table/LevelConfig", $"LevelConfig_{levelId}.json");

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
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, JsonSerializer.Serialize(layout, Indented));
        Log.Info("保存成功" + file);
    }

    protected override void OnCreated() => _monsterContainer = new SceneObject("Monsters");

    protected override void OnGui(ImmediateGui gui)
    {
        MonsterId = Field(gui, "怪物ID", MonsterId); // not shown
        LevelId = Field(gui, "关卡ID", LevelId); // not shown
        if (gui.Button("清空", ControlWidth, ControlHeight)) // not shown
        {
            Clear();
        }

        gui.NewRow();
        if (gui.Button("保存", ControlWidth, ControlHeight)) // not shown
        {
            Save();
        }

        if (Pointer.WentUp && !UiPointer.IsOverUi && FreeSpotUnderPointer() is { } spot)
        {
            AddMarker(spot);
        }
    }

    private static EnemyPosData PlacementOf(SceneObject marker) => new()
    {
        id = int.Parse(marker.Name[MarkerPrefix.Length..], CultureInfo.InvariantCulture),
        position = new JsonPoint(marker.Position),
    };

    private static string Field(ImmediateGui gui, string label, string text)
    {
        gui.Label(label, LabelWidth, ControlHeight);
        text = gui.TextField(text, ControlWidth, ControlHeight);
        gui.NewRow();
        return text[..Math.Min(text.Length, LongestId)];
    }

    private Vector3? FreeSpotUnderPointer() =>
        Camera.Main is { } camera
        && Space.CastRay(camera.ScreenToRay(Pointer.Position), out var hit, RayLength, ConstDefine.LayerGroundMask)
        && Space.AllInSphere(hit.Point, monsterTemplate.Root.Require<SphereVolume>().Radius, ConstDefine.LayerEnemyMask) is []
            ? hit.Point
            : null;

    private void AddMarker(Vector3 spot)
    {
        if (!int.TryParse(MonsterId, NumberStyles.None, CultureInfo.InvariantCulture, out _))
        {
            Log.Error("请输入怪物ID");
            return;
        }

        var marker = monsterTemplate.Spawn(spot, Maths.Euler(0, 180, 0), _monsterContainer);
        marker.Name = MarkerPrefix + MonsterId;
        marker.Layer = ConstDefine.LayerOf(ActorGroup.ENEMY);
    }
}
