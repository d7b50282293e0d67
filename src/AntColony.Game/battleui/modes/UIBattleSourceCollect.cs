/*
 * Counts the coins and energy gathered in a battle, and holds the points that resource balls fly
 * to. InitSourcesId builds one counter per resource. SOURCETYPE must be set before the widget is
 * shown, because OnShow displays just the matching counter; it also zeroes the totals. Each
 * BATTLE_SOURCE_COLLECT then raises a total, redraws it and calls PayCollected. Totals and points
 * are static, so other classes read them without the widget, and they outlast its hiding.
 */
namespace AntColony.BattleUI;

/// <summary>The counters of a welfare level. Their totals are what its win grants, what they count after it too.</summary>
public sealed class UIBattleSourceCollect : ListeningElement
{
    private const float SettleSeconds = 0.5f;

    private readonly List<SourceCollectItem> mListItem = [];
    private SceneObject mObjOrigin = null!;

    /// <summary>The canvas point that coins fly to.</summary>
    public static Vector2 COIN_COLLECT { get; private set; }

    /// <summary>The canvas point that diamonds fly to.</summary>
    public static Vector2 ENERGY_COLLECT { get; private set; }

    public static float COIN_NUM { get; private set; }

    public static float ENERGY_NUM { get; private set; }

    /// <summary>The resource that this battle's enemies drop.</summary>
    public static int SOURCETYPE { get; set; }

    public void InitSourcesId(int[] sourceIds)
    {
        // Drops the counters of an earlier call, so that a second call replaces them. The ids must
        // differ from each other, as OnCollect adds the amount once per matching counter.
        OnDestroyUI();
        foreach (var (index, sourceId) in sourceIds.Index())
        {
            var counter = AddElement<SourceCollectItem>(mObjOrigin, $"Source_{index}");
            counter.InitInfo(sourceId);
            mListItem.Add(counter);
        }
    }

    protected override void OnCreate() => mObjOrigin = ItemTemplate("Item");

    protected override void ChangeListener(bool enable) => Listen(enable, ListenID.BATTLE_SOURCE_COLLECT, OnCollect);

    protected override void OnShow()
    {
        base.OnShow();
        COIN_NUM = ENERGY_NUM = 0;
        mListItem.ForEach(counter => counter.SetShown(counter.SourceId == SOURCETYPE));
        // Until this runs, the points keep the values of the last showing, or zero the first time.
        RunAfter(SettleSeconds, TakeScreenPoints);
    }

    protected override void OnHide()
    {
        base.OnHide();
        mListItem.ForEach(counter => counter.Hide());
    }

    protected override void OnDestroyUI()
    {
        RemoveDynamicElements();
        mListItem.Clear();
    }

    private void TakeScreenPoints()
    {
        foreach (var counter in mListItem)
        {
            var point = ExtendFunc.GetUIAdjustPosByWorldPos(counter.Img.Owner.Position, Vector2.Zero);
            if (counter.SourceId == (int)ESourceType.Coin)
            {
                COIN_COLLECT = point;
            }
            else
            {
                // Every resource but coin ends up here, so a third kind of counter would overwrite
                // the energy point.
                ENERGY_COLLECT = point;
            }
        }
    }

    private void OnCollect(object[] args)
    {
        var (source, amount) = (args.At<int>(0), args.At<float>(1));
        foreach (var counter in mListItem.Where(item => item.SourceId == source))
        {
            if (source == (int)ESourceType.Coin)
            {
                counter.ShowTotal(COIN_NUM += amount);
            }
            else if (source == (int)ESourceType.Energy)
            {
                counter.ShowTotal(ENERGY_NUM += amount);
            }
        }

        // Runs after the totals have been raised, and also when no counter matched.
        FinishModel.Instance.PayCollected();
    }

    /// <summary>The counter of one resource.</summary>
    public sealed class SourceCollectItem : UIElement
    {
        private UIText mTxt = null!;

        public int SourceId { get; private set; }

        public UIImage Img { get; private set; } = null!;

        public void InitInfo(int sourceId)
        {
            SourceId = sourceId;
            Img.SetItemIcon(sourceId, nativeSize: true);
        }

        /// <summary>
        /// The total keeps its fraction and only the display drops it: 2.7 reads 2, and 0.5 more
        /// makes 3.2, which reads 3.
        /// </summary>
        public void ShowTotal(float total) => mTxt.SetText((int)total);

        protected override void OnCreate()
        {
            Img = BindImage("Image");
            mTxt = BindText("Text");
        }

        protected override void OnShow() => ShowTotal(0);
    }
}
