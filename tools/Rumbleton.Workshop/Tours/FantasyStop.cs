namespace Rumbleton.Workshop.Tours;

/// <summary>A run through each district of the fantasy world.</summary>
public sealed class FantasyStop() : SightseeingStop(
    CharacterIDs.WHITE_KNIGHT,
    ("village", "MaypoleGreen"), ("town", "MinsterClose"), ("castle", "SummerPalace"), ("tournament", "Tournament"),
    ("farmland", "ThreeMills"), ("forest", "WizardsWay"), ("mines", "Deepdelve"));
