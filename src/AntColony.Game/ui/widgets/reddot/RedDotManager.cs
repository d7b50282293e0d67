/*
 * Holds the conditions by kind and, under each kind, the items that show it. A RedDotItem
 * registers itself on its first frame and asks Check for its first state; from then on its dot is
 * brought up to date when a feature calls NotifyAll for one of its kinds. A destroyed item takes
 * itself out through UnRegisterRedDot.
 */
namespace AntColony.UI;

/// <summary>Keeps the red dots by kind and re-asks their conditions when a feature announces a change. Nothing polls.</summary>
public sealed class RedDotManager : ManagerSystem<RedDotManager>
{
    private readonly Dictionary<RedDotType, RedDotBase> RedDotConditionDict = [];
    private readonly Dictionary<RedDotType, List<RedDotItem>> RedDotObjDict = [];

    public void RegisterRedDot(List<RedDotType> redDotTypes, RedDotItem item) =>
        redDotTypes.ForEach(type => RegisterRedDot(type, item));

    public void RegisterRedDot(RedDotType redDotType, RedDotItem item)
    {
        if (!RedDotObjDict.TryGetValue(redDotType, out var items))
        {
            RedDotObjDict[redDotType] = items = [];
        }

        items.Add(item);
    }

    public void UnRegisterRedDot(RedDotItem item)
    {
        // One item may stand under several kinds, so each list is searched.
        foreach (var items in RedDotObjDict.Values)
        {
            items.RemoveAll(other => other == item);
        }
    }

    public bool Check(List<RedDotType> redDotTypes, object[]? objs) => redDotTypes.Exists(type => Check(type, objs));

    /// <summary>
    /// A kind without a condition, such as None, counts as no news.
    /// </summary>
    public bool Check(RedDotType redDotType, object[]? objs) =>
        RedDotConditionDict.TryGetValue(redDotType, out var condition) && condition.ShowRedDot(objs);

    /// <summary>Brings every dot that stands for <paramref name="redDotType"/> up to date, by all of its kinds.</summary>
    public void NotifyAll(RedDotType redDotType, params object[]? objs)
    {
        if (!RedDotObjDict.TryGetValue(redDotType, out var items))
        {
            return;
        }

        foreach (var item in items)
        {
            if (item.IsAlive())
            {
                // For an item with RedDot_Sign and RedDot_Vip, a notice of RedDot_Sign leaves the
                // dot on while RedDot_Vip still answers true. The same objs go to each kind asked,
                // and RedDot_PetSub needs the pet id in them to answer true.
                item.SetData(Check(item.redDotTypes, objs));
            }
        }
    }

    protected override void OnInit() => Initilize();

    protected override void OnSystemDestroy() => RedDotConditionDict.Clear();

    private void Initilize()
    {
        RedDotConditionDict.Clear();
        RedDotConditionDict[RedDotType.RedDot_TrainAnt] = new RedDot_TrainAnt();
        RedDotConditionDict[RedDotType.RedDot_Sign] = new RedDot_Sign();
        RedDotConditionDict[RedDotType.RedDot_Vip] = new RedDot_Vip();
        RedDotConditionDict[RedDotType.RedDot_BattleSkill] = new RedDot_BattleSkill();
        RedDotConditionDict[RedDotType.RedDot_FirstCharge] = new RedDot_FirstCharge();
        RedDotConditionDict[RedDotType.RedDot_PetTotal] = new RedDot_PetTotal();
        RedDotConditionDict[RedDotType.RedDot_PetSub] = new RedDot_PetSub();
    }
}
