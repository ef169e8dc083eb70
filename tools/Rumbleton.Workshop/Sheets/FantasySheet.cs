using Rumbleton.Content.Fantasy;

namespace Rumbleton.Workshop.Sheets;

/// <summary>What the fantasy world is made of.</summary>
public sealed class FantasySheet() : WorldSheet(FantasyWorld.Design);
