/*
 * Checks how SceneMapLogic makes a map, reads its lightmap data and tells the rest of the game
 * that it is done. The first test gives it maps and data that are bare, blank, missing or broken,
 * and still expects the callback and both events. The second asks for one map three times and
 * looks at the single object and its lightmap settings.
 */
using static AntColony.Game.Tests.LoadingRig;

namespace AntColony.Game.Tests;

public class SceneMapTests
{
    private const string Map = "Models/Rig/Field";
    private const string Lit = "{LightingMapInfo: , /Floor: {Model: }}";

    [Theory]
    [InlineData("tag: Bare", null, false)]
    [InlineData(Lit, " ", false)]
    [InlineData(Lit, null, true)]
    [InlineData(Lit, "{broken", true)]
    [InlineData(Lit, """{"pItemName": "Field", "pDicTextureName": {"0": "lost"}, "pListDataInfo": [{}]}""", true)]
    [InlineData("NoSuchComponent: 1", null, true)]
    public void A_map_without_usable_lightmaps_still_opens_the_curtain(string map, string? data, bool logs) => Sandbox.Run(() =>
    {
        Start();
        Write("models/rig/Field.yaml", map);
        // Null stands for absent data: the text goes to an unrelated file, so Field.json does not
        // exist. A blank file, by contrast, is accepted without an error.
        Write(data is null ? "unused.json" : "rigData/Field.json", data ?? "");
        var heard = new List<string>();
        EventManager.Instance.AddCall(CallID.GET_SWITCH_GAMESCNENE_VAL, _ => 1);
        EventManager.Instance.AddListener(ListenID.LIGHTMAP_OVER, _ => heard.Add("over"));
        EventManager.Instance.AddListener(ListenID.SWITCH_GAMESCENE, phase => heard.Add($"phase {phase[0]}"));
        SceneMapLogic.Instance.ActiveMap(Map, _ => heard.Add("map"));
        Step();
        // The list is sorted, so this checks that each signal came exactly once, not in which
        // order.
        Assert.Equal(["map", "over", "phase 2"], heard.Order());
        Assert.Equal(logs, Sandbox.TakeErrors().Count > 0);
    });

    [Fact]
    public void A_map_is_made_once_and_its_lightmap_installed_once() => Sandbox.Run(() =>
    {
        Start();
        Write("models/rig/Field.yaml", Lit);
        // The second entry names an object that the map does not have, and must not stop the first
        // from being applied.
        Write("rigData/Field.json", """
            {"pItemName": "Field", "pDicTextureName": {"0": "dot"}, "pListDataInfo": [
              {"pRootSelfPath": "Floor", "pTextureName": "dot", "pSceneName": "Rig",
               "pTilingX": 1, "pTilingY": 1, "pOffsetX": 0.25, "pOffsetY": 0.5},
              {"pRootSelfPath": "Nothing"}]}
            """);
        // One lightmap is already installed, so the map's own is added behind it and gets index 1.
        Lighting.Lightmaps.Add(new Texture(1, 1));
        EventManager.Instance.AddCall(CallID.GET_SWITCH_GAMESCNENE_VAL, _ => 0);
        var maps = new List<SceneObject?>();
        SceneMapLogic.Instance.ActiveMap(Map, maps.Add);
        // Asked for again before the first load is done, and a third time after hiding; all three
        // must get the same object.
        SceneMapLogic.Instance.ActiveMap(Map, maps.Add);
        Step();
        SceneMapLogic.Instance.HideAllMap();
        SceneMapLogic.Instance.ActiveMap(Map, maps.Add);
        Step();

        var map = Assert.Single(SceneMapLogic.Instance.Owner.Children);
        Assert.Equal([map, map, map], maps);
        // ActiveMap after HideAllMap hands the map back but leaves it inactive.
        Assert.False(map.ActiveSelf);
        var floor = map.Find("Floor")!.Require<Model>();
        Assert.Equal((2, 1), (Lighting.Lightmaps.Count, floor.LightmapIndex));
        // The third component is pOffsetY, 0.5, and the fourth pOffsetX, 0.25.
        Assert.Equal(new Vector4(1, 1, 0.5f, 0.25f), floor.LightmapScaleOffset);
    });
}
