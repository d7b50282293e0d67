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
        (_barTweenPos.from, _barTweenPos.to) = (new Vector3(-SlideDistance, 0, 0), Vector3.Zero);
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
        if (isWave)
        {
            _valueTweenPos.Owner.SetActive(true);
            ShowWave(pParams.At<int>(1), pParams.At<bool>(2));
            SlideIn();
        }
        else
        {
            (GameChapterLogic.Instance.GetGameMode() == GameMode.DefMode ? SkelDefMode : SkelStart).SetActive(true);
            RunAfter(HoldSeconds, StartBattle);
        }
    }

    protected override void OnHide() => _valueTweenPos.RemoveAllOnFinished();

    /// <summary>The bar comes in from the left along the middle, the lettering from the right at its own height.</summary>
    private void SlideIn()
    {
        (_barTweenPos.from, _barTweenPos.to) = (new Vector3(-SlideDistance, 0, 0), Vector3.Zero);
        _barTweenPos.Replay();
        float y = _valueTweenPos.value.Y;
        (_valueTweenPos.from, _valueTweenPos.to) = (new Vector3(SlideDistance, y, 0), new Vector3(0, y, 0));
        _valueTweenPos.Replay(() => RunAfter(HoldSeconds, SlideOut));
    }

    /// <summary>Each leaves from where it stands, the bar to the right and the lettering to the left.</summary>
    private void SlideOut()
    {
        Leave(_barTweenPos, SlideDistance);
        Leave(_valueTweenPos, -SlideDistance, Hide);
    }

    private static void Leave(UITweenPosition tween, float toX, Action? arrived = null)
    {
        (tween.from, tween.to) = (tween.value, new Vector3(toX, tween.value.Y, 0));
        tween.Replay(arrived);
    }

    private void StartBattle()
    {
        Hide();
        EventManager.Instance.Notify(ListenID.BATTLE_START, false);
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
