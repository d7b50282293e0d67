/*
 * Looks up a buff row, writes its text and type icon, and a tenth of a second later fits its own
 * height to the text. InitInfo has to come before OnShow, which leaves the line untouched without
 * a row.
 */
namespace AntColony.Pets;

/// <summary>One buff line of the older information sheet. It grows to fit its text.</summary>
public sealed class PetInfoItem : UIElement
{
    private const float FitDelay = 0.1f;

    private BuffCfg? mBuffCfg;
    private float mTime;

    public void InitInfo(int buffId) => mBuffCfg = ConfigData.buff.GetById(buffId);

    protected override void OnShow()
    {
        if (mBuffCfg is null)
        {
            return;
        }

        BindText("Text").SetBuff(mBuffCfg);
        mTime = FitDelay;
        // The second attribute picks the icon. Any other value, or a shorter list, hides it.
        var icon = mBuffCfg.attribute.ElementAtOrDefault(1) switch
        {
            40 => "Icon_toushe",
            30 => "Icon_jinzhan",
            20 => "Icon_yuancheng",
            _ => null,
        };
        Child("Text/ImgType").SetActive(icon is not null);
        if (icon is not null)
        {
            BindImage("Text/ImgType").SetIcon(AltasDef.Role, icon);
        }
    }

    protected override void OnFrame()
    {
        if (Countdown.Elapses(ref mTime, Time.Delta))
        {
            var text = Child<UiRect>("Text");
            UiLayout.Rebuild(text.Owner);
            // Offset plus text height: a text at -12 that is 50 high gives 62.
            rectTransform.Height = Math.Abs(text.At.Y) + text.Height;
        }
    }
}
