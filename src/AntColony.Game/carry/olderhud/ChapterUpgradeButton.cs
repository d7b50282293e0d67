/*
 * Ties one ChapterUpgrade to its button, price slots, picture and effect in the layout. Show keeps
 * the chapter's record and draws level and prices; RefreshAffordable later compares those prices
 * with the saved currencies. A click runs Buy, which goes on to Grant only below the top level and
 * with enough currency. Grant raises the level in the kept record and calls Show again.
 */
namespace AntColony.Carry;

/// <summary>Shows and sells one upgrade in <see cref="MainView"/>. Without a chapter it does nothing.</summary>
public sealed class ChapterUpgradeButton
{
    private const float ShakeSeconds = 0.5f;
    private const float ShakeAmount = 5;
    private const int ShakeFrameInterval = 4;

    private readonly ChapterUpgrade upgrade;
    private readonly UIButton button;
    private readonly UIButton mask;
    private readonly UIText level;
    private readonly Skeleton picture;
    private readonly SceneObject? effect;
    private readonly UIItemPrice[] prices;
    /// <summary>
    /// Null until the first Show; RefreshAffordable and Buy return early on that, since the buttons
    /// exist before a chapter is chosen.
    /// </summary>
    private ChapterAntInfo? chapter;

    public ChapterUpgradeButton(MainView view, ChapterUpgrade upgrade)
    {
        this.upgrade = upgrade;
        button = view.BindButton($"Transport/Btn{upgrade.Name}", Buy);
        var shake = button.Owner.GetOrAdd<ItemShake>();
        mask = button.BindButton("ImgMask", () => shake.SetShake(ShakeSeconds, ShakeAmount, ShakeFrameInterval));
        mask.IsNeedAnimation = false;
        level = button.BindText("TxtLvl");
        picture = button.Child<Skeleton>($"Skel{upgrade.Name}");
        effect = view.Owner.Find($"Effect/{upgrade.Name}Eft");
        // Slot order in the layout matters: Show pairs the first with coins and the second with
        // diamonds, and Zip passes over a third.
        prices = [.. button.Child("Layout").Children.Select(slot => button.Bind<UIItemPrice>($"Layout/{slot.Name}"))];
        Array.ForEach(prices, slot => slot.Hide());
    }

    /// <summary>Shows a chapter's level and prices. Whether they can be paid is looked at on the next currency change.</summary>
    public void Show(ChapterAntInfo record)
    {
        chapter = record;
        level.SetSimpleTxt(upgrade == ChapterUpgrade.Recruit ? $"{upgrade.Level(record)}" : upgrade.LevelText(record));
        (ulong coins, ulong diamonds) = upgrade.GetCost(record);
        foreach (var (slot, kind, amount) in prices.Zip([ESourceType.Coin, ESourceType.Energy], [coins, diamonds]))
        {
            // A zero price hides its slot: at 130 coins and 0 diamonds only the coin slot stays
            // visible.
            slot.SetShown(amount > 0);
            slot.RefreshInfo(kind, amount);
        }
    }

    public void RefreshAffordable()
    {
        if (chapter is null)
        {
            return;
        }

        (ulong coins, ulong diamonds) = upgrade.GetCost(chapter);
        LocalData save = LocalData.Instance;
        bool canPay = save.GetProperty(ESourceType.Coin) >= coins && save.GetProperty(ESourceType.Energy) >= diamonds;
        button.Enabled = canPay;
        mask.SetShown(!canPay);
        // At the top level the picture freezes, yet the button stays enabled when the price is
        // covered, so a click can still reach the top-level hint in Buy.
        picture.Frozen = !canPay || upgrade.IsAtTop(chapter);
    }

    public void Destroy() => Array.ForEach(prices, slot => slot.DestroyUI());

    private void Buy()
    {
        if (chapter is null)
        {
            return;
        }

        TavrikSdk.SendEvent(upgrade.Reports.Click, "");
        (ulong coins, ulong diamonds) = upgrade.GetCost(chapter);
        if (upgrade.IsAtTop(chapter))
        {
            Toast.Show(upgrade.TopHint);
        }
        else if (LocalData.Instance.IsSourceEnough([ESourceType.Coin, ESourceType.Energy], [coins, diamonds]))
        {
            Grant(chapter);
        }
    }

    private void Grant(ChapterAntInfo record)
    {
        TavrikSdk.SendEvent(upgrade.Reports.Bought, "");
        // The level rises before the chapter data is stored and before Show, which would otherwise
        // draw the old level and price.
        upgrade.Raise(record);
        GameChapterLogic.Instance.ChapterDataToLocal();
        LocalData.Instance.SetProperty(ESourceType.Energy, ConfigData.global.Int(GlobalId.CarryUpgradeDiamonds), true);
        LocalData.Instance.Save();
        Show(record);

        EventManager bus = EventManager.Instance;
        Array.ForEach(upgrade.Keys, key => bus.Notify(key));
        bus.Notify(ListenID.REFRESH_INCOME_INFO);
        bus.Notify(ListenID.SHOW_RESOURCE_EFT, (int)ESourceType.Energy);
        effect?.Restart();
    }
}
