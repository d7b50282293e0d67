/*
 * Wraps the price block and the ad block in three combinations, of which the skill's detail view
 * shows at most one. Each wrapper binds its blocks in OnCreate, which must have run before
 * SetCallBack or a refresh, and only forwards calls to them.
 */
namespace AntColony.SkillInfo;

/// <summary>A skill's next level for its price alone.</summary>
public sealed class UISkillCost : UIElement
{
    private ObjUp mObjUp = null!;

    public void SetCallBack(Action upgrade) => mObjUp.OnItemCost = upgrade;

    public void RefreshCost(int[] kinds, int[] amounts) => mObjUp.Refresh(kinds, amounts);

    protected override void OnCreate() => mObjUp = Bind<ObjUp>("ObjUp");
}

/// <summary>A skill's next level for ads alone.</summary>
public sealed class UISkillAd : UIElement
{
    private ObjAd mObjAd = null!;

    public void SetCallBack(Action ad) => mObjAd.OnItemAd = ad;

    public void RefreshAd(int watched, int needed)
    {
        // The marks are renewed with each refresh, ahead of the count.
        mObjAd.ShowAdMarks();
        mObjAd.Refresh(watched, needed);
    }

    protected override void OnCreate() => mObjAd = Bind<ObjAd>("ObjAd");
}

/// <summary>A skill's next level for its price, or for ads.</summary>
public sealed class UISkillBoth : UIElement
{
    private ObjUp mObjUp = null!;
    private ObjAd mObjAd = null!;

    /// <summary>
    /// Assigned and not added, so setting the callbacks again replaces the old ones and a press
    /// never runs twice.
    /// </summary>
    public void SetCallBack(Action upgrade, Action ad) => (mObjUp.OnItemCost, mObjAd.OnItemAd) = (upgrade, ad);

    public void RefreshCost(int[] kinds, int[] amounts) => mObjUp.Refresh(kinds, amounts);

    public void RefreshAd(int watched, int needed)
    {
        mObjAd.ShowAdMarks();
        mObjAd.Refresh(watched, needed);
    }

    protected override void OnCreate() => (mObjUp, mObjAd) = (Bind<ObjUp>("ObjUp"), Bind<ObjAd>("ObjAd"));
}
