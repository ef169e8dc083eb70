using Rumbleton.Content.City;

namespace Rumbleton.Workshop.Sheets;

/// <summary>What the city is made of.</summary>
public sealed class CitySheet() : WorldSheet(CityWorld.Design);
