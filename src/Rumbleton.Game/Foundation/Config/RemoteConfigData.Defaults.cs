using System.Collections.Frozen;
using System.Globalization;
using static Rumbleton.Game.Foundation.Config.RemoteConfigType;

namespace Rumbleton.Game.Foundation.Config;

// Each value's key, what it is until a fetch says otherwise, and what the game can play with. A list's range is that of each of its
// numbers; a fetched value outside its range is refused and the default used in its place. A range refuses only a value that would
// pay the player, one that is not finite, or one that the game cannot play; any other value means what its readers make of it.
public static partial class RemoteConfigData
{
    // Any finite number, or any whole number that the value's type holds.
    private static readonly Playable Any = new(double.MinValue, double.MaxValue);

    // A price that is paid, never one that pays.
    private static readonly Playable Price = new(0, int.MaxValue);

    // A hit that heals would pay the player. A hit is taken times the defence factor in a float, so the two ranges are held
    // together: beyond them it is no longer a number.
    private const double HighestDefence = 1_000;
    private static readonly Playable Damage = new(0, float.MaxValue / HighestDefence);

    // A monster needs some speed to get anywhere. At the top of both lists, rampaging, it walks 450 units a second: 45 in one
    // frame at the longest, so the city is still laid around it. At twice that, ground went missing in view.
    private static readonly Playable BaseSpeed = new(1, 150), AddedSpeed = new(0, 150);

    // The overall stat adds four stats of a base and a gain each: each of the eight keeps within an eighth of a whole number. A
    // rampage lasts at least a second, as the HUD's bar divides by its length; a monster needs some strength to smash anything;
    // recovery below nothing would be a hurt that no enemy deals.
    private const double Eighth = int.MaxValue / 8;
    private static readonly Playable Lasting = new(1, Eighth), Strong = new(1, Eighth), Gain = new(0, Eighth);

    // The defence that upgrades take off can never bring the factor below 0, where a hit would heal.
    private static readonly Playable BaseDefence = new(0.5, HighestDefence), AddedDefence = new(0, 0.5);

    private static readonly (RemoteConfigType Type, string Key, object Default, Playable Range)[] Table =
    [
        (DEATH_FOURBUTTONS, "deathscreen_fourbuttons", false, Any),
        (STARTERPACK_SINGLEPACK, "starterpack_singlepack", 1, Any),
        (UPGRADES_RAMPAGECOST, "monsterupgrades_cost_rampage", "500,800,1600,2500,4000,200,500", Price),
        (UPGRADES_SPEEDCOST, "monsterupgrades_cost_speed", "500,800,1600,2500,4000,200,500", Price),
        (UPGRADES_STRENGTHCOST, "monsterupgrades_cost_strength", "500,800,1600,2500,4000,200,500", Price),
        (UPGRADES_RECOVERYCOST, "monsterupgrades_cost_recovery", "900,1500,2500,3000,5000,200,500", Price),
        (UPGRADES_DEFENCECOST, "monsterupgrades_cost_defence", "900,1500,2500,3000,5000,200,500", Price),
        // At least something to gather, as the HUD's bar divides by it; scaled in a float, which holds no whole number just below 2^31.
        (SCORETORAMPAGE, "rampage_scoreneeded", "1000000,2000000,3000000,4000000,5000000", new(1, 2_000_000_000)),
        (DNAFORDUPLICATE, "monsterhatching_dnaforduplicate", "300,500,750,1000,1250", Any),
        (ENEMYDAMAGE_RAM, "enemydamage_ram", 15.0, Damage),
        (ENEMYDAMAGE_MISSILE, "enemydamage_missile", 10.0, Damage),
        (ENEMYDAMAGE_ROCKET, "enemydamage_rocket", 100.0, Damage),
        (ENEMYDAMAGE_NUKE, "manhattan_project_damage", 400.0, Damage),
        (DNAEARNAMOUNT, "dnaearnings_scoremultiplier", 0.00005, Any),
        (BASESTAT_RAMPAGE, "monsterupgrades_basestat_rampage", "3,3,4,4,5", Lasting),
        (BASESTAT_SPEED, "monsterupgrades_basestat_speed", "20,25,30,35,35", BaseSpeed),
        (BASESTAT_STRENGTH, "monsterupgrades_basestat_strength", "60,70,80,90,100", Strong),
        (BASESTAT_RECOVERY, "monsterupgrades_basestat_recovery", "1,2,3,4,5", Gain),
        (BASESTAT_DEFENCE, "monsterupgrades_basestat_defence", "1,1,1,1,1", BaseDefence),
        (ADDEDSTAT_RAMPAGE, "monsterupgrades_addedstat_rampage", "1,2,3,4,5,6,7", Gain),
        (ADDEDSTAT_SPEED, "monsterupgrades_addedstat_speed", "2,4,6,8,10,12,15", AddedSpeed),
        (ADDEDSTAT_STRENGTH, "monsterupgrades_addedstat_strength", "10,15,20,25,30,35,40", Gain),
        (ADDEDSTAT_RECOVERY, "monsterupgrades_addedstat_recovery", "1,2,3,4,5,6,10", Gain),
        (ADDEDSTAT_DEFENCE, "monsterupgrades_addedstat_defence", "0.1,0.15,0.2,0.25,0.3,0.35,0.4", AddedDefence),
        (VENDINGMACHINE_PRIZECHANCES, "vendingmachine_prize_chances", "35,5,5,30,5,10,5,5", Any),
        (SPECIAL_OFFER_MONSTER, "special_offer_monsters", "NONE", Any),
        (REWARDEDVID_INTERS_COOLDOWN, "rewarded_video_interstitial_cooldown", 10, Any),
        (DRAGON_EVENT_FIRST_SHOW, "dragon_event_first_show", 7, Any),
        (MANHATTAN_PROJECT, "manhattan_project_start", "300,240,180,120,60,30", Any),
    ];

    public static readonly FrozenDictionary<RemoteConfigType, string> configKeys =
        Table.ToFrozenDictionary(row => row.Type, row => row.Key);

    public static FrozenDictionary<string, object> ConfigDefaults { get; } =
        Table.ToFrozenDictionary(row => row.Key, row => row.Default);

    private static readonly FrozenDictionary<RemoteConfigType, Playable> Ranges = Table.ToFrozenDictionary(row => row.Type, row => row.Range);

    /// <summary>The numbers from <paramref name="Least"/> to <paramref name="Most"/>, both included; never one that is not finite.</summary>
    private readonly record struct Playable(double Least, double Most)
    {
        public bool Holds(double value) => value >= Least && value <= Most;

        public string Describe(bool whole) => (whole ? "a whole number" : "a number") + (this == Any
            ? ""
            : string.Create(CultureInfo.InvariantCulture, $" from {Least} to {Most}"));
    }
}
