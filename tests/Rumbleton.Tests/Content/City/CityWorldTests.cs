/*
 * Runs the shared WorldDesignChecks on the city's design, exporter and built world.
 */
using Rumbleton.Content.City;
using Rumbleton.Content.Vehicles;
using Rumbleton.Tests.Content.Kit;

namespace Rumbleton.Tests.Content.City;

public sealed class CityWorldTests() : WorldDesignChecks<LevelExporter>(CityWorld.Design, () => CityWorld.Build(Fleets.City()));
