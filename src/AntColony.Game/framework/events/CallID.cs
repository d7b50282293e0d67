/*
 * Names the queries that code can ask through the `EventManager` without knowing who answers. A
 * provider registers a handler under one of these strings with `AddCall`, and `Call` finds it by
 * the same string, so both sides should use the constant and not a literal. The values must stay
 * distinct: two equal ones would share a single provider slot, and the second registration would
 * be refused with an error.
 */
namespace AntColony.Framework;

/// <summary>The keys of every query on the <see cref="EventManager"/>; each has one provider.</summary>
public static class CallID
{
    /// <summary>
    /// With `nameof`, renaming a constant changes its key as well, and any literal copy of the old
    /// text stops matching.
    /// </summary>
    public const string GET_WORK_ANT_SPEED = nameof(GET_WORK_ANT_SPEED);
    public const string GET_WORK_ANT_STRENGTH = nameof(GET_WORK_ANT_STRENGTH);
    public const string GET_WORK_ANT_COUNT = nameof(GET_WORK_ANT_COUNT);
    public const string GET_WORL_ANT_WALKANISPEED = nameof(GET_WORL_ANT_WALKANISPEED);
    public const string GET_TIMEDOUBLE_VAL = nameof(GET_TIMEDOUBLE_VAL);
    public const string GET_SOUND_VAL = nameof(GET_SOUND_VAL);
    public const string GET_MUSIC_VAL = nameof(GET_MUSIC_VAL);
    public const string GET_SHAKE = nameof(GET_SHAKE);
    public const string GET_LANGUAGE = nameof(GET_LANGUAGE);
    public const string BATTLE_GET_RANDOM_PLAYER = nameof(BATTLE_GET_RANDOM_PLAYER);
    /// <summary>
    /// The text of this key and of the low-power one lacks the GET_ of the constant's name, so it
    /// cannot be inferred from that name.
    /// </summary>
    public const string BATTLE_GET_HIGH_POWER_PLAYERS = "BATTLE_HIGH_POWER_PLAYERS";
    public const string BATTLE_GET_MEDIUM_POWER_PLAYERS = nameof(BATTLE_GET_MEDIUM_POWER_PLAYERS);
    public const string BATTLE_GET_LOW_POWER_PLAYERS = "BATTLE_LOW_POWER_PLAYERS";
    public const string GET_VIP_LVL = nameof(GET_VIP_LVL);
    public const string GET_VIP_ATKBUFID = nameof(GET_VIP_ATKBUFID);
    public const string GET_LOADING_TYPE = nameof(GET_LOADING_TYPE);
    public const string GET_FIRST_LOADING_STATUE = nameof(GET_FIRST_LOADING_STATUE);
    public const string GET_SWITCH_GAMESCNENE_VAL = nameof(GET_SWITCH_GAMESCNENE_VAL);
    public const string GET_VIP_AWARD_STATICTIP = nameof(GET_VIP_AWARD_STATICTIP);
    public const string GET_VIP_STATUE = nameof(GET_VIP_STATUE);
    public const string GET_BATTLESKILL_ID = nameof(GET_BATTLESKILL_ID);
    /// <summary>
    /// The mixed case is part of the key, since the lookup is case-sensitive.
    /// </summary>
    public const string GET_BATTLESKILL_Info = nameof(GET_BATTLESKILL_Info);
    public const string GET_BATTLESKILL_HAD = nameof(GET_BATTLESKILL_HAD);
    public const string GET_SIGN_STATUE = nameof(GET_SIGN_STATUE);
    public const string GET_EXTRA_GAMEBUF = nameof(GET_EXTRA_GAMEBUF);
    public const string GET_GAMEBUF_GROUP = nameof(GET_GAMEBUF_GROUP);
    public const string GET_SHOP_INFO = nameof(GET_SHOP_INFO);
    public const string GET_SHOP_BOXITEM_REDDOT = nameof(GET_SHOP_BOXITEM_REDDOT);
    public const string GET_SHOP_BOXINFO = nameof(GET_SHOP_BOXINFO);
    public const string GET_ANTSTORE_INFO = nameof(GET_ANTSTORE_INFO);
    public const string GET_GUIDELINE_STATUE = nameof(GET_GUIDELINE_STATUE);
    public const string GET_WORKSHOP_INFO = nameof(GET_WORKSHOP_INFO);
}
