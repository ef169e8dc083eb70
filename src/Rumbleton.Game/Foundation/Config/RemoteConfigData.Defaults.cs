using System.Collections.Frozen;
using static Rumbleton.Game.Foundation.Config.RemoteConfigType;

namespace Rumbleton.Game.Foundation.Config;

// Each value's key, and what it is until a fetch says otherwise.
public static partial class RemoteConfigData
{
    private static readonly (RemoteConfigType Type, string Key, object Default)[] Table =
    [
        (DEATH_FOURBUTTONS, "deathscreen_fourbuttons", false),
        (STARTERPACK_SINGLEPACK, "starterpack_singlepack", 1),
        (UPGRADES_RAMPAGECOST, "monsterupgrades_cost_rampage", "500,800,1600,2500,4000,200,500"),
        (UPGRADES_SPEEDCOST, "monsterupgrades_cost_speed", "500,800,1600,2500,4000,200,500"),
        (UPGRADES_STRENGTHCOST, "monsterupgrades_cost_strength", "500,800,1600,2500,4000,200,500"),
        (UPGRADES_RECOVERYCOST, "monsterupgrades_cost_recovery", "900,1500,2500,3000,5000,200,500"),
        (UPGRADES_DEFENCECOST, "monsterupgrades_cost_defence", "900,1500,2500,3000,5000,200,500"),
        (SCORETORAMPAGE, "rampage_scoreneeded", "1000000,2000000,3000000,4000000,5000000"),
        (DNAFORDUPLICATE, "monsterhatching_dnaforduplicate", "300,500,750,1000,1250"),
        (ENEMYDAMAGE_RAM, "enemydamage_ram", 15.0),
        (ENEMYDAMAGE_MISSILE, "enemydamage_missile", 10.0),
        (ENEMYDAMAGE_ROCKET, "enemydamage_rocket", 100.0),
        (ENEMYDAMAGE_NUKE, "manhattan_project_damage", 400.0),
        (DNAEARNAMOUNT, "dnaearnings_scoremultiplier", 0.00005),
        (BASESTAT_RAMPAGE, "monsterupgrades_basestat_rampage", "3,3,4,4,5"),
        (BASESTAT_SPEED, "monsterupgrades_basestat_speed", "20,25,30,35,35"),
        (BASESTAT_STRENGTH, "monsterupgrades_basestat_strength", "60,70,80,90,100"),
        (BASESTAT_RECOVERY, "monsterupgrades_basestat_recovery", "1,2,3,4,5"),
        (BASESTAT_DEFENCE, "monsterupgrades_basestat_defence", "1,1,1,1,1"),
        (ADDEDSTAT_RAMPAGE, "monsterupgrades_addedstat_rampage", "1,2,3,4,5,6,7"),
        (ADDEDSTAT_SPEED, "monsterupgrades_addedstat_speed", "2,4,6,8,10,12,15"),
        (ADDEDSTAT_STRENGTH, "monsterupgrades_addedstat_strength", "10,15,20,25,30,35,40"),
        (ADDEDSTAT_RECOVERY, "monsterupgrades_addedstat_recovery", "1,2,3,4,5,6,10"),
        (ADDEDSTAT_DEFENCE, "monsterupgrades_addedstat_defence", "0.1,0.15,0.2,0.25,0.3,0.35,0.4"),
        (VENDINGMACHINE_PRIZECHANCES, "vendingmachine_prize_chances", "35,5,5,30,5,10,5,5"),
        (SPECIAL_OFFER_MONSTER, "special_offer_monsters", "NONE"),
        (REWARDEDVID_INTERS_COOLDOWN, "rewarded_video_interstitial_cooldown", 10),
        (DRAGON_EVENT_FIRST_SHOW, "dragon_event_first_show", 7),
        (MANHATTAN_PROJECT, "manhattan_project_start", "300,240,180,120,60,30"),
    ];

    public static readonly FrozenDictionary<RemoteConfigType, string> configKeys =
        Table.ToFrozenDictionary(row => row.Type, row => row.Key);

    public static FrozenDictionary<string, object> ConfigDefaults { get; } =
        Table.ToFrozenDictionary(row => row.Key, row => row.Default);
}
