/*
 * Decides when an enemy drops buff balls and how many. InitBallInfo builds one progress record per
 * table rule, and the per-frame update and the damage, hit and crit calls then test those records.
 * A due rule goes through DropIf to NotifyTrigger, which rolls a count and either sends a ball
 * event or throws welfare props. Until InitBallInfo has filled the list, and again after Release,
 * the rule checks find nothing to do.
 */
namespace AntColony.Battle;

/// <summary>The rules by which one enemy drops buff balls.</summary>
public sealed class ActorEnemyBall(ActorEnemy actor)
{
    /// <summary>The level that introduces balls, whatever level they are unlocked from.</summary>
    private const int IntroductionLevel = 7;

    private readonly List<Rulers> mListRulers = [];
    private readonly WelfareProps props = new(actor);
    private int mHpInterval = 1;

    public enum Trigger
    {
        GameTime = 1,
        Tick,
        HpLost,
        CriticalHit,
        Hit,
    }

    private static bool IsWelfare => BattleManager.BattleProperty.GameMode == GameMode.Welfare;

    public void InitBallInfo()
    {
        mListRulers.Clear();
        // Returning here leaves the rule list empty, which switches off every trigger for this
        // enemy.
        if (CurrentLevel.Id != IntroductionLevel && !GameChapterLogic.Instance.HasReached(GlobalId.BuffBallLevel))
        {
            return;
        }

        mHpInterval = ConfigData.global.Int(IsWelfare ? GlobalId.WelfareBallHpInterval : GlobalId.BuffBallHpInterval);
        // A null list, an empty one and one that starts with 0 all mean that the monster has no
        // rules.
        if (ConfigData.monster.GetById(actor.Property.id)?.buffBall is not [not 0, ..] ruleIds)
        {
            return;
        }

        foreach (var row in ruleIds.Select(id => ConfigData.dropballrule.GetById(id)).OfType<DropBallRuleCfg>())
        {
            if (ConfigData.buffball.GetById(row.BallId) is { Source: not 0 } ball)
            {
                // This is a static value, so the last rule with a non-zero source decides it.
                UIBattleSourceCollect.SOURCETYPE = ball.Source;
            }

            // The total health is read now to fix the size of a share, so it must be set before
            // this method runs.
            mListRulers.Add(new Rulers(row, actor.Property.totalHealth));
        }

        props.LoadWelfareProp();
    }

    public void OnUpdate(float deltaTime)
    {
        var battle = BattleManager.BattleProperty;
        if (battle.status != BattleStatus.BATTLING)
        {
            return;
        }

        foreach (var rule in mListRulers)
        {
            DropIf(rule.ReachesGameTime(battle.LeftTime), Trigger.GameTime, rule);
            // Tick rules run on the battle clock, hence the scaling by ClockRate, while health
            // shares are spaced by real time.
            DropIf(rule.Ticks(deltaTime * BattleProperty.ClockRate), Trigger.Tick, rule);
        }
    }

    public void HpDamage()
    {
        // Loss is measured from current health, so the new value must be in place before this
        // call.
        long lost = actor.Property.totalHealth - actor.Property.currentHealth;
        foreach (var rule in mListRulers)
        {
            DropIf(rule.PaysShare(lost, mHpInterval), Trigger.HpLost, rule);
        }
    }

    public void BeAttack()
    {
        foreach (var rule in mListRulers)
        {
            DropIf(rule.mDropBallRuleCfg.Attack != 0, Trigger.Hit, rule);
        }
    }

    public void Cirt()
    {
        foreach (var rule in mListRulers)
        {
            DropIf(rule.mDropBallRuleCfg.Cirt != 0, Trigger.CriticalHit, rule);
        }
    }

    /// <summary>One drop: balls at the enemy's place, or, knocked out of a chest, props that turn into balls.</summary>
    public void NotifyTrigger(Trigger type, DropBallRuleCfg row)
    {
        int count = RollCount(row);
        if (count <= 0)
        {
            return;
        }

        // The "or" belongs to the pattern, so both HpLost and Hit need a welfare level; in other
        // modes they send the ball event.
        if (IsWelfare && type is Trigger.HpLost or Trigger.Hit)
        {
            props.Throw(row.BallId, count);
        }
        else
        {
            EventManager.Instance.Notify(ListenID.BATTLE_BALL_ITEM, row.BallId, count, actor.Position);
        }
    }

    public void Release()
    {
        mListRulers.Clear();
        props.Release();
    }

    /// <summary>
    /// Weights that sum to 0 or less give no drop, and Zip ignores entries beyond the shorter
    /// array.
    /// </summary>
    private static int RollCount(DropBallRuleCfg row) => row.Rate.Sum() <= 0
        ? 0
        : ExtendFunc.GetRandomList(
            [.. row.BallDropNums.Zip(row.Rate, (count, weight) => new ExtendFunc.RandomObject { Id = count, Weight = weight })]);

    private void DropIf(bool isDue, Trigger type, Rulers rule)
    {
        if (isDue)
        {
            NotifyTrigger(type, rule.mDropBallRuleCfg);
        }
    }

    /// <summary>How far one rule has got.</summary>
    private sealed class Rulers(DropBallRuleCfg row, long totalHealth)
    {
        /// <summary>
        /// With 25 percent of 1000 health a share is 250.
        /// </summary>
        private readonly long mHpPercenVal = (long)(row.HpLostPrecent * 0.01f * totalHealth);
        private int mGameTime = row.GameTime;
        private float mTickTime = row.Tick;
        private long mLostRecVal;
        private double mHpTriggerTime;

        public DropBallRuleCfg mDropBallRuleCfg => row;

        public bool ReachesGameTime(float secondsLeft)
        {
            // The clock counts down: with GameTime 30 the rule waits at 30.5 seconds left and
            // fires at 29.9. Setting mGameTime to 0 afterwards keeps it from firing again.
            if (mGameTime <= 0 || secondsLeft > mGameTime)
            {
                return false;
            }

            mGameTime = 0;
            return true;
        }

        public bool Ticks(float battleSeconds)
        {
            if (!Countdown.Elapses(ref mTickTime, battleSeconds))
            {
                return false;
            }

            // Reloading the timer makes the rule repeat, unlike the game-time rule.
            mTickTime = row.Tick;
            return true;
        }

        /// <summary>Pays out one share of the lost hit points at a time, more than two intervals of real time apart.</summary>
        public bool PaysShare(long lost, int interval)
        {
            // The loss must exceed a share, not just equal it. With a share of 250 and 600 lost,
            // two payouts are possible, and the remaining 100 waits for more damage.
            if (row.HpLostPrecent <= 0 || lost - mLostRecVal <= mHpPercenVal || Time.Real - mHpTriggerTime <= interval)
            {
                return false;
            }

            mHpTriggerTime = Time.Real + interval;
            // Only one share is added, not the whole loss, so a big hit is paid out over several
            // later calls.
            mLostRecVal += mHpPercenVal;
            return true;
        }
    }
}
