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
            if (ConfigData.buff.GetById(bufId) is { } buff)
            {
                BindText("Layout/TxtDec").SetBuff(buff);
            }

            Child("ObjLock").SetActive(curLvl < targetLvl);
            Child("Layout/TxtInfo").SetActive(curLvl < targetLvl);
            BindText("Layout/TxtInfo").SetText("{0}级解锁", targetLvl);
        }
    }

    /// <summary>One part of the next level's price; red while the player lacks it.</summary>
    public sealed class PetUpitem : UIElement
    {
        public void Refresh(int kind, int amount)
        {
            var held = LocalData.Instance.GetProperty((ESourceType)kind);
            var price = ExtendFunc.SourceTxtFormat(amount);
            var text = BindText("Txt");
            BindImage("Txt/ImgProp").SetItemIcon(kind);
            text.SetColor(held >= amount ? Color.White : Color.Red);
            text.SetSimpleTxt(
                kind == (int)ESourceType.PetProp ? $"{ExtendFunc.SourceTxtFormat(held)}<color=#FFFFFF>/{price}</color>" : price);
        }
    }
}
