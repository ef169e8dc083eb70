using System.Collections.Frozen;
using System.Globalization;
using static Rumbleton.Game.Foundation.Config.RemoteConfigType;

namespace Rumbleton.Game.Foundation.Config;

// Each value's key, what it is until a fetch says otherwise, and what the game can play with. A list's range is that of each of its
// numbers; a fetched value outside its range is refused and the default used in its place.
public static partial class RemoteConfigData
{
    // A price that is paid, never one that pays.
    private static readonly Playable Price = new(0, int.MaxValue);

    // Beyond this any hit is a death.
    private static readonly Playable Damage = new(0, 100_000);

    // A monster needs some speed to get anywhere. At the top of both lists, rampaging, it walks 450 units a second: 45 in one
    // frame at the longest, so the city is still laid around it. At twice that, ground went missing in view.
    private static readonly Playable BaseSpeed = new(1, 150), AddedSpeed = new(0, 150);

    private static readonly (RemoteConfigType Type, string Key, object Default, Playable? Range)[] Table =
    [
        (DEATH_FOURBUTTONS, "deathscreen_fourbuttons", false, null),
        (STARTERPACK_SINGLEPACK, "starterpack_singlepack", 1, new(0, 2)),
        (UPGRADES_RAMPAGECOST, "monsterupgrades_cost_rampage", "500,800,1600,2500,4000,200,500", Price),
        (UPGRADES_SPEEDCOST, "monsterupgrades_cost_speed", "500,800,1600,2500,4000,200,500", Price),
        (UPGRADES_STRENGTHCOST, "monsterupgrades_cost_strength", "500,800,1600,2500,4000,200,500", Price),
        (UPGRADES_RECOVERYCOST, "monsterupgrades_cost_recovery", "900,1500,2500,3000,5000,200,500", Price),
        (UPGRADES_DEFENCECOST, "monsterupgrades_cost_defence", "900,1500,2500,3000,5000,200,500", Price),
        (SCORETORAMPAGE, "rampage_scoreneeded", "1000000,2000000,3000000,4000000,5000000", new(1, 1_000_000_000)),
        (DNAFORDUPLICATE, "monsterhatching_dnaforduplicate", "300,500,750,1000,1250", new(0, 1_000_000)),
        (ENEMYDAMAGE_RAM, "enemydamage_ram", 15.0, Damage),
        (ENEMYDAMAGE_MISSILE, "enemydamage_missile", 10.0, Damage),
        (ENEMYDAMAGE_ROCKET, "enemydamage_rocket", 100.0, Damage),
        (ENEMYDAMAGE_NUKE, "manhattan_project_damage", 400.0, Damage),
        (DNAEARNAMOUNT, "dnaearnings_scoremultiplier", 0.00005, new(0, 1)),
        (BASESTAT_RAMPAGE, "monsterupgrades_basestat_rampage", "3,3,4,4,5", new(1, 300)),
        (BASESTAT_SPEED, "monsterupgrades_basestat_speed", "20,25,30,35,35", BaseSpeed),
        (BASESTAT_STRENGTH, "monsterupgrades_basestat_strength", "60,70,80,90,100", new(1, 10_000)),
        (BASESTAT_RECOVERY, "monsterupgrades_basestat_recovery", "1,2,3,4,5", new(0, 1_000)),
        // The defence that upgrades take off can never bring the factor below 0, where a hit would heal.
        (BASESTAT_DEFENCE, "monsterupgrades_basestat_defence", "1,1,1,1,1", new(0.5, 10)),
        (ADDEDSTAT_RAMPAGE, "monsterupgrades_addedstat_rampage", "1,2,3,4,5,6,7", new(0, 300)),
        (ADDEDSTAT_SPEED, "monsterupgrades_addedstat_speed", "2,4,6,8,10,12,15", AddedSpeed),
        (ADDEDSTAT_STRENGTH, "monsterupgrades_addedstat_strength", "10,15,20,25,30,35,40", new(0, 10_000)),
        (ADDEDSTAT_RECOVERY, "monsterupgrades_addedstat_recovery", "1,2,3,4,5,6,10", new(0, 1_000)),
        (ADDEDSTAT_DEFENCE, "monsterupgrades_addedstat_defence", "0.1,0.15,0.2,0.25,0.3,0.35,0.4", new(0, 0.5)),
        (VENDINGMACHINE_PRIZECHANCES, "vendingmachine_prize_chances", "35,5,5,30,5,10,5,5", new(0, 100)),
        (SPECIAL_OFFER_MONSTER, "special_offer_monsters", "NONE", null),
        (REWARDEDVID_INTERS_COOLDOWN, "rewarded_video_interstitial_cooldown", 10, new(0, 86_400)),
        (DRAGON_EVENT_FIRST_SHOW, "dragon_event_first_show", 7, new(0, int.MaxValue)),
        // A bomber may not follow the last at once.
        (MANHATTAN_PROJECT, "manhattan_project_start", "300,240,180,120,60,30", new(1, 3_600)),
    ];

    public static readonly FrozenDictionary<RemoteConfigType, string> configKeys =
        Table.ToFrozenDictionary(row => row.Type, row => row.Key);

    public static FrozenDictionary<string, object> ConfigDefaults { get; } =
        Table.ToFrozenDictionary(row => row.Key, row => row.Default);

    private static readonly FrozenDictionary<RemoteConfigType, Playable> Ranges =
        Table.Where(row => row.Range is not null).ToFrozenDictionary(row => row.Type, row => row.Range!.Value);

    /// <summary>The numbers from <paramref name="Least"/> to <paramref name="Most"/>, both included; never one that is not finite.</summary>
    private readonly record struct Playable(double Least, double Most)
    {
        public bool Holds(double value) => value >= Least && value <= Most;

        public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"a number from {Least} to {Most}");
    }
}
