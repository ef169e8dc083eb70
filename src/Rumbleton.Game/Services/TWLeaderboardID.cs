namespace Rumbleton.Game.Services;

/// <summary>A leaderboard and its identifiers with each platform.</summary>
public sealed record TWLeaderboardID(string Name, string AndroidID, string AmazonID, string iOSID);
