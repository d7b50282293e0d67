/*
 * Prepares the level after the scene is entered: OnEnterScene loads the prefab sizes and passes
 * GoEnterEvent as the callback. That initialises the managers, fits ground and sky to the terrain,
 * lays out enemies or towers by game mode and sets the status to ENTER. The managers come first
 * because the layout calls into them. If the resources failed to load, only the layout is skipped;
 * StartByButton later refuses the level.
 */
namespace AntColony.Battle;

// Laying the level out on arrival in the scene.
public sealed partial class BattleManager
{
    private const float SkyHeight = 5;
    private const int FirstLevel = 1;

    private static void GoEnterEvent()
    {
        ActorManager?.Init();
        BulletManager?.Init();
        LineManager?.Init();
        (InputManager as IManager)?.Init();
        MotionManager?.Init();
        EnemyManager?.Init();
        EffectManager?.Init();
        PlayerManager?.Init();
        TowerManager?.Init();
        (DefModeLogic as IManager)?.Init();
        BattleRoundManager?.ChangeListener(true);

        // Set before the two steps below, because both FitField and LayOutLevel choose by it.
        BattleProperty.GameMode = GameChapterLogic.Instance.GetGameMode();
        bool isGuideStory = TaskLogic.pGuideStartStory;
        LoadTerrian(isGuideStory);
        // Comparing with false also skips the layout when the loader is null.
        if (BattleResourceLoader?.HasFailed == false)
        {
            LayOutLevel(isGuideStory);
        }

        ReopenFirstLevelGuide();
        PlayerManager?.GenerateShowPointPlayer(isGuideStory);
        PlayerManager?.CreatePetActor();
        BattleProperty.status = BattleStatus.ENTER;
    }

    private static void LoadTerrian(bool isGuideStory)
    {
        var map = SceneMapLogic.Instance.GetActiveMap(CurrentLevel.Chapter.map);
        map?.ResetLocal();
        TransBattle = map?.Find("Battle");
        if (isGuideStory)
        {
            // Makes the switch-on below a real change even if the node was active already.
            TransBattle.TrySetActive(false);
        }

        TransBattle.TrySetActive(true);
        BattleCameraManager?.ActiveCamera(isGuideStory);
        if (TransBattle?.Find("Range") is not { } range)
        {
            Log.Error("没有找到行走区域");
            return;
        }

        // Hidden because it only serves as a measure; FitField still reads its pose and scale.
        range.SetActive(false);
        FitField(range);
    }

    /// <summary>Fits the ground and the sky above it to the terrain's walking area.</summary>
    private static void FitField(SceneObject range)
    {
        if (Stage.Find("Ground") is { } ground)
        {
            GroundCollider = ground.Get<BoxVolume>();
            // The scale is taken as a size: a range scaled (20, 1, 30) gives a box of 20 by 1 by
            // 30.
            GroundCollider?.Size = range.LocalScale;
            ground.Position = range.Position;
            ground.Rotation = range.Rotation;
        }

        if (Stage.Find("Sky") is { } sky)
        {
            // A range at height 1 puts the sky at height 6.
            sky.Position = range.Position + (Vector3.UnitY * SkyHeight);
            sky.LocalScale = range.LocalScale;
        }

        if (BattleProperty.GameMode == GameMode.DefMode)
        {
            PreviewSoldiers.ShowPoint?.Position = range.Position;
        }
    }

    private static void LayOutLevel(bool isGuideStory)
    {
        switch (BattleProperty.GameMode)
        {
            case GameMode.Welfare:
                BattleRoundManager?.InitRound(1);
                EnemyManager?.CreateWelfareEnemy();
                break;
            case GameMode.DefMode:
                // One round for each entry of monsterArr, so three entries give three rounds.
                BattleRoundManager?.InitRound(CurrentLevel.Row.monsterArr.Length);
                TowerManager?.GenerateTower(CurrentLevel.Row.TowerID);
                DefModeLogic?.InitDefMode();
                break;
            default:
                BattleRoundManager?.InitRound(CurrentLevel.Row.monsterArr.Length);
                EnemyManager?.GenerateEnemy(!isGuideStory, 1);
                break;
        }
    }

    /// <summary>The steps that teach fighting run again until the first level has been won.</summary>
    private static void ReopenFirstLevelGuide()
    {
        var save = LocalData.Instance;
        // Once the first level is in pListChapterUnLock, its guide steps stay done.
        if (CurrentLevel.Id == FirstLevel && !save.pListChapterUnLock.Contains(FirstLevel))
        {
            int[] steps = ConfigData.global.Ints(GlobalId.FirstLevelGuideSteps);
            save.pListTaskId.RemoveAll(steps.Contains);
            save.Save();
        }
    }

    private void OnEnterScene(object[] args) => BattleStaticConfig.LoadVariantPrefabSizeConfig(GoEnterEvent);
}
