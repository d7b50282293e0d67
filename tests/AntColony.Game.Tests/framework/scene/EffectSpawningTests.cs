/*
 * Checks how GameSpawnManager loads, pools and hides effects. A spawn request adds its result to a
 * list through a callback, as an object or as null on failure, so the list shows the order of
 * answers and which objects were reused. The first spawn of a template needs stepped frames; later
 * ones can be served from the pool at once.
 */
using static AntColony.Game.Tests.LoadingRig;

namespace AntColony.Game.Tests;

public class EffectSpawningTests
{
    private const string Spark = "Models/Rig/Spark";

    [Fact]
    public void Requests_share_one_load_and_instances_are_reused() => Sandbox.Run(() =>
    {
        Start();
        var effects = new List<SceneObject?>();
        // All three requests are made before a frame runs, so they wait for the same load, yet
        // each must get an object of its own.
        for (int i = 0; i < 3; i++)
        {
            GameSpawnManager.Instance.SpawnEffect("thing", Thing, effects.Add);
        }

        Step();
        Assert.Equal(3, effects.Distinct().Count(effect => effect!.IsActive));

        // An effect that hangs under an object of the scene must outlive that scene.
        effects[0]!.SetParent(new SceneObject("Holder"));
        PoolsManager.Instance.ReleasePools();
        LoadScene("Yard");
        Assert.All(effects, effect => Assert.True(effect.IsAlive() && GameSpawnManager.Instance.IsDespawnEffect(effect)));

        // This effect is already despawned. Were it pooled a second time, the four spawns below
        // would hand it out twice and give 3 distinct objects; the right count is 4, three reused
        // and one new.
        GameSpawnManager.Instance.DespawnEffect(effects[0]);
        for (int i = 0; i < 4; i++)
        {
            GameSpawnManager.Instance.SpawnEffect("thing", Thing, effects.Add);
        }

        Assert.Equal((7, 4), (effects.Count, effects.Distinct().Count()));
    });

    [Fact]
    public void A_failed_template_answers_everyone_and_may_be_tried_again() => Sandbox.Run(() =>
    {
        Start();
        var effects = new List<SceneObject?>();
        GameSpawnManager.Instance.SpawnEffect("spark", Spark, effects.Add);
        GameSpawnManager.Instance.SpawnEffect("spark", Spark, effects.Add);
        Step();
        // Two requests but one error, since they shared the failed load.
        Assert.Single(Sandbox.TakeErrors());

        Write("models/rig/Spark.yaml", "tag: Spark");
        GameSpawnManager.Instance.SpawnEffect("spark", Spark, effects.Add);
        Step();
        Assert.Equal([null, null, "Spark"], effects.Select(effect => effect?.Tag));
    });

    [Fact]
    public void An_effect_respawned_in_the_frame_it_expired_in_hides_again() => Sandbox.Run(() =>
    {
        Start(writeMore: () => Write("models/rig/Spark.yaml", "HideEffectWithSpawn: 0.5"));
        var effects = new List<SceneObject?>();
        GameSpawnManager.Instance.SpawnEffect("spark", Spark, effects.Add);
        Step();
        // The effect hides after 0.5 s, or 30 frames; after 20 it is still shown.
        Assert.True(effects is [{ IsActive: true }]);

        // Listed after the effect, so that the effect is spawned again in the very pass in which it hid.
        UpdateManager.Instance.AddUpdateCallBack(_ =>
        {
            // Matches only while the list holds one effect, so the respawn happens once.
            if (effects is [{ IsActive: false }])
            {
                GameSpawnManager.Instance.SpawnEffect("spark", Spark, effects.Add);
            }
        });

        Step(25);
        Assert.Same(effects[0], effects[1]);
        Assert.True(effects[1]!.IsActive);
        // By now the respawned effect has run for some 15 frames, so 30 more take it past its half
        // second.
        Step(30);
        Assert.True(GameSpawnManager.Instance.IsDespawnEffect(effects[1]!));
    });
}
