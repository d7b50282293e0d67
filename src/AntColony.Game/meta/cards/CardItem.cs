namespace AntColony.Meta;

/// <summary>One card of the flop.</summary>
public sealed class CardItem : UIElement
{
    private const float BobHeight = 10;
    private const float LightSeconds = 2;

    private UIButton mBtnBack = null!;
    private UIImage mImgBack = null!;
    private UITweenRotation mTurn = null!;
    private UITweenPosition mBob = null!;
    private UIEffectLayer mEftLight = null!;
    private AddressedPicture mAntIcon = null!;
    private Vector2 mOrigin;

    /// <summary>The prize that the card was turned for; null while it lies face down.</summary>
    public CardView.CardAward? CardAward { get; private set; }

    /// <summary>The card has been turned, or is turning.</summary>
    public bool IsActive => CardAward is not null;

    public Action<CardItem>? OnTap { get; set; }

    /// <summary>Lays the card face up and still, to show what can be won.</summary>
    public void Present(CardView.CardAward award)
    {
        CardAward = null;
        (mTurn.Enabled, mBob.Enabled) = (false, false);
        mBtnBack.Owner.LocalRotation = Quaternion.Identity;
        rectTransform.At = mOrigin;
        PaintFace(award);
        SetFaceUp(true);
        Show();
    }

    /// <summary>Lays the card face down, bobbing and ready to be tapped.</summary>
    public void Offer()
    {
        SetFaceUp(false);
        Show();
        mBob.Enabled = true;
    }

    public void Turn(CardView.CardAward award, int sortingOrder, Action turned)
    {
        CardAward = award;
        PaintFace(award);
        mTurn.RemoveAllOnFinished();
        mTurn.AddOnFinished(_ =>
        {
            mBtnBack.Owner.LocalRotation = Quaternion.Identity;
            SetFaceUp(true);
            mEftLight.Show(sortingOrder);
            mEftLight.AutoHide(LightSeconds);
            turned();
        });
        mTurn.ResetToBeginning();
        mTurn.PlayForward();
    }

    protected override void OnCreate()
    {
        mBtnBack = Bind<UIButton>("ImgBack");
        mBtnBack.IsNeedAnimation = false;
        mImgBack = BindImage("ImgBack");
        mTurn = Child<UITweenRotation>("ImgBack");
        mEftLight = BindEffect("EftLight");
        mAntIcon = new AddressedPicture(Child<UiPicture>("ObjFace/RawImage"));
        mOrigin = rectTransform.At;
        mBob = Owner.Expect<UITweenPosition>();
        (mBob.from, mBob.to) =
            (new Vector3(mOrigin.X, mOrigin.Y + BobHeight, 0), new Vector3(mOrigin.X, mOrigin.Y - BobHeight, 0));
    }

    protected override void OnHide()
    {
        mAntIcon.Clear();
        mEftLight.Hide();
    }

    private void SetFaceUp(bool isUp)
    {
        Child("ObjFace").SetActive(isUp);
        mImgBack.SetIcon(AltasDef.Card, isUp ? "pai1" : "pai");
        mBtnBack.onClick = isUp ? null : _ => OnTap?.Invoke(this);
    }

    private void PaintFace(CardView.CardAward award)
    {
        mAntIcon.Clear();
        Child("ObjFace/ImgProp").SetActive(!award.IsAnt);
        if (!award.IsAnt)
        {
            BindImage("ObjFace/ImgProp").SetIcon(AltasDef.Gift, award.Id == (int)ESourceType.Coin ? "coin" : "diamond");
            BindText("ObjFace/ImgProp/TxtNum").SetText("x{0}", ExtendFunc.SourceTxtFormat(award.Num));
            if (ConfigData.item.GetById(award.Id) is { } item)
            {
                BindText("ObjFace/ImgProp/TxtPropName").SetText(item.nameStr);
            }
        }
        else if (ConfigData.soldier.GetById(award.Id) is { } soldier)
        {
            mAntIcon.Show(soldier.icon);
            var name = BindText("ObjFace/RawImage/TxtAnt");
            name.SetText("{0}x1", ExtendFunc.Language(soldier.nameStr));
            name.rectTransform.Width = name.GetPreferredWidth();
            BindText("ObjFace/RawImage/Image/TxtLvl").SetText(soldier.lv);
        }
    }
}
