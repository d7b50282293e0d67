namespace AntColony.Pets;

// The three kinds of row in the panel.
public sealed partial class UIPetAtbInfo
{
    /// <summary>Hit points, attack or defence.</summary>
    public sealed class PetAtbItem : UIElement
    {
        public void Refresh(PetModelLogic.EFightProperty property, long value)
        {
            var (label, icon) = property switch
            {
                PetModelLogic.EFightProperty.HpTotal => ("生命", "Icon_life"),
                PetModelLogic.EFightProperty.AtkTotal => ("攻击", "Icon_gongji"),
                _ => ("防御", "Icon_fangyu"),
            };
            BindImage("ImgIcon").SetIcon(AltasDef.Role, icon);
            BindText("TxtName").SetText(label);
            BindText("Txt").SetSimpleTxt($"{value}");
        }
    }

    /// <summary>A buff, locked until the pet reaches its level. The capture shows these too.</summary>
    public sealed class PetBufItem : UIElement
    {
        public void RefreshBuf(int bufId, int curLvl, int targetLvl)
        {
            var (description, unlock) = (BindText("Layout/TxtDec"), BindText("Layout/TxtInfo"));
            Child("ObjLock").SetActive(curLvl < targetLvl);
            unlock.Owner.SetActive(curLvl < targetLvl);
            if (ConfigData.buff.GetById(bufId) is { } buff)
            {
                description.SetBuff(buff);
            }

            if (curLvl < targetLvl)
            {
                unlock.SetText("{0}级解锁", targetLvl);
            }

            description.rectTransform.Width = description.GetPreferredWidth();
            unlock.rectTransform.Width = unlock.GetPreferredWidth();
        }
    }

    /// <summary>One part of the next level's price, red while the player lacks it, as wide as its icon and its amount.</summary>
    public sealed class PetUpitem : UIElement
    {
        private const float Margin = 20;

        public void Refresh(int kind, int amount)
        {
            var held = LocalData.Instance.GetProperty((ESourceType)kind);
            var price = ExtendFunc.SourceTxtFormat(amount);
            var text = BindText("Txt");
            text.SetColor(held >= amount ? Color.White : Color.Red);
            text.SetSimpleTxt(
                kind == (int)ESourceType.PetProp ? $"{ExtendFunc.SourceTxtFormat(held)}<color=#FFFFFF>/{price}</color>" : price);
            BindImage("Txt/ImgProp").SetItemIcon(kind, nativeSize: true, arrived: FitWidth);
            FitWidth();
        }

        private void FitWidth() =>
            rectTransform.Width = BindImage("Txt/ImgProp").rectTransform.Width + BindText("Txt").GetPreferredWidth() + Margin;
    }
}
