namespace AntColony.UI;

/// <summary>The button widget: reports down, up and click, shrinks while pressed and plays the click sound.</summary>
public class UIButton : UIElement, IPressListener, IClickListener
{
    private const int DefaultClickSound = 7;
    private const float PressSeconds = 0.1f;
    private static readonly Vector3 PressedScale = new(0.85f);

    private Sprite? mOriginSp;
    private int mAudioBtnID = DefaultClickSound;
    private UITweenScale mTweenScale = null!;
    private ButtonReport? mReport;

    public delegate void VoidDelegate(SceneObject go);

    /// <summary>Plays a click sound by its id; shared by all buttons and installed by the boot.</summary>
    public static Action<int>? mAudioAction { get; set; }

    /// <summary>The sprite of the grey state.</summary>
    [Setting]
    public Sprite? pDisableSp { get; set; }

    /// <summary>The image that shows the grey state, when that is not the button's own.</summary>
    [Setting]
    public UiImage? pDisableImg { get; set; }

    [Setting]
    public bool IsNeedAnimation { get; set; } = true;

    public VoidDelegate? onClick { get; set; }

    public VoidDelegate? onDown { get; set; }

    public VoidDelegate? onUp { get; set; }

    public UiImage? image { get; private set; }

    private UiImage? GreyImage => pDisableImg ?? image;

    public static void Func(Action<int> action) => mAudioAction = action;

    public virtual void OnPointerDown(PointerEvent eventData)
    {
        onDown?.Invoke(Owner);
        Animate(Vector3.One, PressedScale);
    }

    public virtual void OnPointerUp(PointerEvent eventData)
    {
        onUp?.Invoke(Owner);
        Animate(PressedScale, Vector3.One);
    }

    public virtual void OnPointerClick(PointerEvent eventData)
    {
        if (onClick is not null && !UIManager.Instance.IsOpeningForTap)
        {
            var inBattle = Launcher.Instance.pEHostGame == EHostGame.Battle;
            DornixLogic.PopNativeAd(inBattle ? DornixLogic.EDornixType.BattleOperate : DornixLogic.EDornixType.HostOperate);
            mReport?.Send();
            UIManager.Instance.OnTap(() => onClick(Owner));
            mAudioAction?.Invoke(mAudioBtnID);
        }

        Animate(PressedScale, Vector3.One);
    }

    public virtual void OnBindEventClick(VoidDelegate? vd) => onClick = vd;

    public virtual void OnBindEventDown(VoidDelegate? vd) => onDown = vd;

    public virtual void OnBindEventUp(VoidDelegate? vd) => onUp = vd;

    /// <summary>Makes every click send row <paramref name="id"/> of the button table; the first attachment wins.</summary>
    public void BMSEvent(int id, string tab2 = "")
    {
        if (mReport is null && ConfigData.bms.GetById(id) is { } row)
        {
            mReport = new ButtonReport(id, row.wds_act, tab2);
        }
    }

    /// <summary>Shows the grey sprite or the normal one; the button reacts either way.</summary>
    public void SetGreyEnable(bool value)
    {
        GreyImage!.Sprite = value ? pDisableSp ?? mOriginSp : mOriginSp;
    }

    public void SetBtnAudio(int audioID)
    {
        if (audioID != 0)
        {
            mAudioBtnID = audioID;
        }
    }

    protected override void OnCreate()
    {
        image = Owner.Get<UiImage>();
        mOriginSp = GreyImage?.Sprite;
        mAudioBtnID = DefaultClickSound;
        mTweenScale = Owner.GetOrAdd<UITweenScale>();
        mTweenScale.Enabled = false;
        mTweenScale.duration = PressSeconds;
        PrepareTween(mTweenScale, Vector3.One, PressedScale);
        Owner.LocalScale = Vector3.One;
    }

    private static void PrepareTween(UITweenScale tween, Vector3 from, Vector3 to)
    {
        tween.from = from;
        tween.to = to;
        tween.tweenFactor = 0;
    }

    private void Animate(Vector3 from, Vector3 to)
    {
        if (IsNeedAnimation)
        {
            PrepareTween(mTweenScale, from, to);
            mTweenScale.Enabled = true;
        }
    }
}
