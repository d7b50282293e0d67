/*
 * Supplies the shop in several states, and the other selling screens. Entries built on Shop start
 * from a new page, and their Then step scrolls it or swaps its sections once it has settled. Stock
 * and Add do the swapping by loading section templates into the page.
 */
namespace AntColony.Dev.Gallery;

/// <summary>The shop and the other screens that sell things.</summary>
public sealed class ShopViewEntries : IViewEntries
{
    /// <summary>
    /// The node that holds the sections; it exists only while a ShopView does.
    /// </summary>
    private const string Page = "ShopView/Content/Scroll/Viewport/Content";

    /// <summary>
    /// The plain Shop has no Variant, so its picture is ShopView, while the first is
    /// ShopView-coins. The entries that pass 3 or 5 do not delete a used page; in the full tour
    /// they follow entries that leave the page's own sections in place.
    /// </summary>
    public IEnumerable<ViewEntry> Entries =>
    [
        Shop with { Variant = "coins", Then = game => Stock<UIShopCois, UIShopRight>(game) },
        Shop with { Variant = "items", Then = game => Stock<UIShopProp, UIShopSkill>(game) },
        Shop,
        ViewEntry.ByKey<ShopView>(ListenID.SHOP_OPEN_VIEW, 3) with { Variant = "diamonds" },
        Shop with { Variant = "pet", Then = game => ScrollTo(game, 0.55f) },
        ViewEntry.ByKey<ShopView>(ListenID.SHOP_OPEN_VIEW, 5) with { Variant = "boxes" },
        ViewEntry.ByKey<ShopBoxView>(ListenID.SHOPBOX_OPEN_VIEW) with { Settle = 1.3f },
        ViewEntry.ByKey<FirstChargeView>(ListenID.FIRSTCHARGE_OPEN_VIEW),
        ViewEntry.ByKey<AntWelfareVip>(ListenID.ANTWELFATE_VIP_OPEN_VIEW),
        ViewEntry.ByKey<AntWelfareGold>(ListenID.ANTWELFATE_GOLD_OPEN_VIEW),
        ViewEntry.ByKey<AntStoreView>(ListenID.OPEN_ANTSTORE_VIEW),
    ];

    private static ViewEntry Shop => ViewEntry.By<ShopView>(game =>
    {
        // A fresh screen, since some entries scroll it or put other sections on its page.
        if (UIManager.Instance.GetUIPage<ShopView>() is { } used)
        {
            UIManager.Instance.DeleteUI(used);
            // Lets a frame pass so that the deleted page is gone before the key asks for a new
            // one.
            game.StepFrames();
        }

        EventManager.Instance.Notify(ListenID.SHOP_OPEN_VIEW);
    });

    private static void ScrollTo(Pilot game, float share)
    {
        // The share is the vertical progress of the scroll, so 0.55 is a little past half of its
        // range.
        game.Find("ShopView/Content/Scroll").Expect<UiScroll>().Progress = new Vector2(0, share);
        game.StepFrames(2);
    }

    /// <summary>Shows two of the sections that the page does not hold, in place of its own.</summary>
    private static void Stock<TFirst, TSecond>(Pilot game)
        where TFirst : ShopSection, new()
        where TSecond : ShopSection, new()
    {
        // Hides the page's own sections first, so that only the two added ones are seen.
        UIManager.Instance.GetUIPage<ShopView>()!.ActiveShop(false);
        Add<TFirst>(game.Find(Page));
        Add<TSecond>(game.Find(Page));
        game.Step(0.5);
    }

    private static void Add<T>(SceneObject page)
        where T : ShopSection, new()
    {
        // The fragment after # is the type's name, so UIShopProp loads sections#UIShopProp;
        // renaming the class breaks the lookup unless the template is renamed too.
        var section = Template.Load($"views/Shop/sections#{typeof(T).Name}").Spawn(page).Add<T>();
        section.Create();
        section.Show();
    }
}
