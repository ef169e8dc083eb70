namespace Rumbleton.Workshop.Tours;

/// <summary>A run through each district of the city.</summary>
public sealed class DistrictStop() : SightseeingStop(
    CharacterIDs.KONG,
    ("suburb", "MapleCross"), ("downtown", "HighStreet"), ("stadium", "MatchDay"), ("industry", "PowerPlant"), ("park", "Funfair"),
    ("desert", "LuckyStrip"));
