/*
 * Keeps the manager systems in one list and walks it from front to back for init, focus changes
 * and destruction. The boot component drives all three: Init in its first step, the focus walk on
 * focus changes, and DestroySystem when it is itself destroyed.
 */
namespace AntColony.Framework;

/// <summary>Creates the manager systems and takes them through their life, always in the same order.</summary>
public sealed class SystemManager : PlainSingleton<SystemManager>
{
    private readonly List<SystemBase> mListSystem = [];

    public void Init()
    {
        CreateSystem();
        InitSystem();
    }

    public void ApplicationFocusSystem(bool focus) => mListSystem.ForEach(system => system.ApplicationFocus(focus));

    public void DestroySystem()
    {
        mListSystem.ForEach(system => system.SystemDestroy());
        mListSystem.Clear();
    }

    private void CreateSystem()
    {
        // This order is also the update order, as each Init appends to the pump's lists.
        // TimeManager comes last, so its clock advances after the other systems' updates.
        AddSystemBase(AudioManager.Instance);
        AddSystemBase(SpriteAltasManager.Instance);
        AddSystemBase(UIManager.Instance);
        AddSystemBase(RenderTextureManager.Instance);
        AddSystemBase(RenderUIModelManager.Instance);
        AddSystemBase(RenderUIEffectManager.Instance);
        AddSystemBase(GameSceneManager.Instance);
        AddSystemBase(GameStateManager.Instance);
        AddSystemBase(GameSpawnManager.Instance);
        AddSystemBase(UIShootTxtManager.Instance);
        AddSystemBase(RedDotManager.Instance);
        AddSystemBase(TimeManager.Instance);
    }

    private void AddSystemBase(SystemBase system)
    {
        if (!mListSystem.Contains(system))
        {
            mListSystem.Add(system);
        }
    }

    private void InitSystem() => mListSystem.ForEach(system => system.Init());
}
