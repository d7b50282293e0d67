/*
 * Shows one list entry and one info slot for each ant of its bundle. The base view loads the
 * pictures and then calls ShowGoods. PlayAd hands the ad service a callback that leads back to the
 * base view, which counts the ad towards AdsNeeded. Hiding clears what ShowGoods filled, so that
 * the next showing starts empty.
 */
namespace AntColony.Meta;

/// <summary>The bundle of a squad of ants.</summary>
[Panel("UI/View/AntWelfare/AntWelfareGold", ELayerRoot.Pop, EViewDestroy.Cache_1)]
public sealed class AntWelfareGold()
    : AntWelfareView(AntWelfareModel.GoldId, DornixLogic.EDornixType.AntWelfateGold, "pm-3bingyi")
{
    private ItemList<Entry> mListItem = null!;

    protected override int AdsNeeded => Bundle.AdvertTimes;

    protected override AdCall AdCall => AdCall.Scheduler;

    protected override void OnCreate()
    {
        base.OnCreate();
        mListItem = new ItemList<Entry>(this, "Content/Layout/Item");
    }

    protected override void PlayAd(Action watched) => SDKManager.Instance.ShowFullFeedOrRewardByBms(watched);

    protected override void ShowGoods()
    {
        // A list that starts with 0 means no ants. An id without a soldier row stays in the array
        // as null, which keeps the ants after it at the slot of their own index.
        SoldierCfg?[] ants =
            Bundle.GetAntIds is [0, ..] ? [] : [.. Bundle.GetAntIds.Select(id => ConfigData.soldier.GetById(id))];
        mListItem.Fill(ants, (entry, soldier) => entry.Refresh(soldier));
        var slots = Child("Content/ItemInfo").Children;
        // The info slots are filled for the whole squad or not at all: with 3 slots and 4 ants
        // only the list above is shown.
        if (slots.Count < ants.Length)
        {
            return;
        }

        foreach (var (index, soldier) in ants.Index())
        {
            if (soldier is not null)
            {
                FillSlot(slots[index], soldier);
            }
        }
    }

    protected override void OnHide()
    {
        base.OnHide();
        mListItem.Clear();
        Child("Content/ItemInfo").ShowOnlyChild(null);
    }

    protected override void CloseByButton()
    {
        Hide();
        SDKManager.Instance.HideLargeFeed();
        Log.Info("关闭原生");
    }

    /// <summary>Names an ant and its level in an info slot, which takes the width that its name needs.</summary>
    private void FillSlot(SceneObject slot, SoldierCfg soldier)
    {
        slot.SetActive(true);
        var name = BindText($"Content/ItemInfo/{slot.Name}/TxtName");
        name.SetSimpleTxt(soldier.DisplayName());
        BindText($"Content/ItemInfo/{slot.Name}/Image/Txt").SetText(soldier.lv);
        // Measured after the name is set: a name at x -30 with a text 80 wide makes the slot 110
        // wide.
        slot.Expect<UiRect>().Width = Math.Abs(name.rectTransform.At.X) + name.GetPreferredWidth();
    }

    private sealed class Entry : UIElement
    {
        private AddressedPicture mRawImg = null!;

        public void Refresh(SoldierCfg? soldier)
        {
            // A missing soldier is looked up as id 0, and its picture is left untouched.
            ShowPower(this, "", soldier?.id ?? 0);
            if (soldier is not null)
            {
                mRawImg.Show(soldier.icon);
            }
        }

        protected override void OnCreate() => mRawImg = new AddressedPicture(Child<UiPicture>("RawImage"));

        protected override void OnHide() => mRawImg.Clear();
    }
}
