/*
 * Shows a soldier on a card and reports clicks by slot. SetAntIcon fills the card only when the
 * soldier changes, so OnShow resets the id to Blank to force the next fill. Selection lifts the
 * content inside the card, while slides and X move the card itself, so the two do not disturb each
 * other.
 */
namespace AntColony.BattleUI;

/// <summary>One soldier card of the card bar.</summary>
public sealed class BattleCardItem : UIElement
{
    private const int SelectReport = 1303;
    private const int Blank = -1;

    private static readonly Vector3 Raised = new(0, 20, 0);

    private SceneObject mContent = null!;
    private AddressedPicture mIcon = null!;
    private UIText mTxtLvl = null!;
    private UIText mTxtPower = null!;
    private UIImage mImgFace = null!;
    private UIImage mImgPower = null!;
    private UIImage mImgType = null!;
    private UIImage mImgSelect = null!;
    private UIButton mBtnClick = null!;
    private UITweenPosition mTweenPos = null!;

    public int pSoldierId { get; private set; } = Blank;

    /// <summary>The card won by an ad is never used up.</summary>
    public bool IsAdSoldier { get; set; }

    /// <summary>Told the card's slot.</summary>
    public Action<int>? OnItemClick { get; set; }

    /// <summary>Runs when a slide has ended.</summary>
    public Action? pTweenPosAction { get; set; }

    /// <summary>The card's place in the bar, from the left.</summary>
    public int Slot
    {
        get => Owner.SiblingIndex;
        // Moving a card also shifts the slots of the siblings it passes.
        set => Owner.SiblingIndex = value;
    }

    public float X
    {
        get => rectTransform.At.X;
        set => rectTransform.At = rectTransform.At with { X = value };
    }

    public void SetAntIcon(int soldierId)
    {
        if (soldierId == pSoldierId)
        {
            return;
        }

        // Stored before the table lookup, so an id without a row still counts as this card's
        // soldier; the pictures and texts are then left as they are.
        pSoldierId = soldierId;
        mBtnClick.BMSEvent(SelectReport, $"{soldierId}");
        if (ConfigData.soldier.GetById(soldierId) is not { } row)
        {
            return;
        }

        mIcon.Show(row.icon);
        mImgFace.SetIcon(AltasDef.Battle, $"card_{row.type}");
        mTxtLvl.SetText(row.lv);
        mTxtPower.SetText(row.power);
        ClassIcon.ShowOn(mImgType, row.type);
    }

    public void ActiveSelect(bool selected)
    {
        mImgSelect.SetShown(selected);
        mImgPower.SetShown(selected);
        mContent.LocalPosition = selected ? Raised : Vector3.Zero;
    }

    public void PlayPosAni(float x, float y, float z)
    {
        // Starts from where the card is now, so a slide that interrupts another does not jump.
        mTweenPos.from = mTweenPos.value;
        mTweenPos.to = new Vector3(x, y, z);
        // The action is read here, so it must be set before the slide starts.
        mTweenPos.Replay(pTweenPosAction);
    }

    protected override void OnCreate()
    {
        mContent = Child("Content");
        mIcon = new AddressedPicture(Child<UiPicture>("Content/Icon"));
        mImgFace = BindImage("Content/Face");
        mTxtLvl = BindText("Content/TxtLvl");
        mImgPower = BindImage("Content/ImgPower");
        mTxtPower = BindText("Content/ImgPower/TxtPower");
        mImgType = BindImage("Content/ImgType");
        mImgSelect = BindImage("Content/Select/ImgSelect");
        // Slot is read at the click, so a card that was moved reports its present place.
        mBtnClick = BindButton("Content/BtnClick", () => OnItemClick?.Invoke(Slot));
        mTweenPos = Owner.Expect<UITweenPosition>();
    }

    protected override void OnShow()
    {
        mTweenPos.Stop();
        (pSoldierId, IsAdSoldier) = (Blank, false);
        mIcon.Clear();
    }
}
