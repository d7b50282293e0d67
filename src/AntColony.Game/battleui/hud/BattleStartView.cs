namespace AntColony.BattleUI;

/// <summary>
/// The banner of a level, which starts the battle when it goes, or of a later wave.
/// Parameters: whether it is a wave's; then the wave's number and whether that is the last.
/// </summary>
[Panel("UI/View/Battle/BattleStartView", ELayerRoot.Pop, EViewDestroy.Cache_1)]
public sealed class BattleStartView : UIBoxBase
{
    private const float HoldSeconds = 1;
    private const float SlideDistance = 750;

    private UITweenPosition _barTweenPos = null!;
    private UITweenPosition _valueTweenPos = null!;
    private SceneObject SkelStart = null!;
    private SceneObject SkelDefMode = null!;
    private UIText mTxtRound = null!;

    protected override void OnCreate()
    {
        _barTweenPos = Child<UITweenPosition>("Bar");
        _valueTweenPos = Child<UITweenPosition>("Round");
        SkelStart = Child("SkelStart");
        SkelDefMode = Child("SkelDefMode");
        mTxtRound = BindText("Round/Text");
    }

    protected override void OnShow()
    {
        bool isWave = pParams.At<bool>(0);
        BattleManager.PlayerManager?.HidePointPlayer();
        SkelStart.SetActive(false);
        SkelDefMode.SetActive(false);
        _barTweenPos.Owner.SetActive(isWave);
        _valueTweenPos.Owner.SetActive(isWave);
        if (isWave)
        {
            ShowWave(pParams.At<int>(1), pParams.At<bool>(2));
            Slide(-SlideDistance, 0, () => RunAfter(HoldSeconds, () => Slide(0, SlideDistance, Hide)));
        }
        else
        {
            (GameChapterLogic.Instance.GetGameMode() == GameMode.DefMode ? SkelDefMode : SkelStart).SetActive(true);
            RunAfter(HoldSeconds, StartBattle);
        }
    }

    protected override void OnHide() => _valueTweenPos.RemoveAllOnFinished();

    private static void Move(UITweenPosition tween, float fromX, float toX, Action? arrived = null)
    {
        tween.from = tween.value with { X = fromX };
        tween.to = tween.value with { X = toX };
        tween.Replay(arrived);
    }

    private void StartBattle()
    {
        Hide();
        EventManager.Instance.Notify(ListenID.BATTLE_START, false);
    }

    /// <summary>The bar and the lettering cross the screen from opposite sides.</summary>
    private void Slide(float fromX, float toX, Action arrived)
    {
        Move(_barTweenPos, fromX, toX);
        Move(_valueTweenPos, -fromX, -toX, arrived);
    }

    /// <summary>The English banner names no number.</summary>
    private void ShowWave(int wave, bool isLast)
    {
        if (isLast)
        {
            mTxtRound.SetText("最后一波");
        }
        else if (ExtendFunc.luangage == EditorLuangage.ENGLISH)
        {
            mTxtRound.SetText("新一波");
        }
        else
        {
            mTxtRound.SetText("第{0}波", wave);
        }
    }
}
