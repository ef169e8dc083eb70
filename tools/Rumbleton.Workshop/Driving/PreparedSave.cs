using System.Collections.Immutable;

namespace Rumbleton.Workshop.Driving;

/// <summary>The save that a driven game finds at its first launch. Start from one of <see cref="Saves"/>.</summary>
public sealed record PreparedSave
{
    private static readonly string[] TutorialFlags =
    [
        "CompletedControlTutorial", "DestroyBuildingTutorial", "DestroyBuildingTutorial2", "TurnTutorial", "RampageTutorial",
        "RampageTutorialComplete", "RearDamageTutorial", "RampageJuiceTutorial", "CompletedCharacterUpgradeTutorial",
        "CompletedTokenTutorial", "CompletedHatchCharacterTutorial", "RecievedFreeCharacter", "HasUpgraded",
    ];

    private static readonly string[] OfferFlags = ["StarterPackShownFirstTime", "HasSeenEventsPage", "Rated", "ShownHTTP"];

    public int Coins { get; init; }
    public int DNA { get; init; }
    public int Tokens { get; init; }
    public int RampageJuices { get; init; }
    public int Revives { get; init; }
    public int SuperRevives { get; init; }
    public int MaxRevives { get; init; }
    public int TotalPlays { get; init; }

    /// <summary>The roster identifier of the selected monster, which is then owned too.</summary>
    public string? Monster { get; init; }

    /// <summary>The roster identifiers of the monsters owned besides the free one.</summary>
    public ImmutableArray<string> Owned { get; init; } = [];

    public bool TutorialsDone { get; init; }
    public bool ConsentAnswered { get; init; }
    public bool DailyRewardSeenToday { get; init; }

    /// <summary>The starter pack, the events page, the rate prompt and the web advert have had their first showing.</summary>
    public bool OffersSeen { get; init; }

    private ImmutableDictionary<string, object> Others { get; init; } = [];

    /// <summary>Sets any key of the store to an int, a bool, a float, a text or a date.</summary>
    public PreparedSave With(string key, object value) => this with { Others = Others.SetItem(key, value) };

    /// <summary>Gives the selected <see cref="Monster"/> the top level of all five stats.</summary>
    public PreparedSave FullyUpgraded() =>
        ((string[])["Rampage", "Speed", "Strength", "Recovery", "Defence"]).Aggregate(this, (save, stat) => save.With($"{Monster}{stat}Level", 7));

    public SaveContents ToContents(DateTime now)
    {
        var contents = new SaveContents();
        var set = Values(now).Where(entry => entry.Value is not (null or 0 or false));
        foreach (var (key, value) in set.Concat<KeyValuePair<string, object?>>(Others!))
        {
            if (value is int or bool) contents.Ints[key] = Convert.ToInt32(value);
            else if (value is float number) contents.Floats[key] = number;
            else contents.Strings[key] = value is DateTime date ? Saved.DateText(date) : (string)value!;
        }

        return contents;
    }

    private Dictionary<string, object?> Values(DateTime now)
    {
        string[] owned = [.. Owned.Append(Monster).OfType<string>().Distinct().Where(id => !id.StartsWith("unlocked"))];
        var values = new Dictionary<string, object?>
        {
            ["Coins"] = Coins,
            ["DNA"] = DNA,
            ["Tokens"] = Tokens,
            ["RampageJuices"] = RampageJuices,
            ["Revives"] = Revives,
            ["SuperRevives"] = SuperRevives,
            ["MaxRevives"] = MaxRevives,
            ["TotalPlays"] = TotalPlays,
            ["CurrentCharacter"] = Monster,
            ["CharactersUnlocked"] = owned.Length > 0 ? owned.Length + 1 : null,
            ["hasPickedConsent"] = ConsentAnswered,
            ["DailyRewardStartDate"] = DailyRewardSeenToday ? now : null,
            ["DailyRewardLastOpen"] = DailyRewardSeenToday ? now : null,
        };
        foreach (string id in owned) values["CharacterUnlocked" + id] = true;
        foreach (string flag in TutorialFlags) values[flag] = TutorialsDone;
        foreach (string flag in OfferFlags) values[flag] = OffersSeen;
        return values;
    }
}
