/*
 * Runs the shared WorldDesignChecks on the fantasy design, its exporter and the world built with
 * its fleets.
 */
using Rumbleton.Content.Fantasy;
using Rumbleton.Content.Vehicles;
using Rumbleton.Tests.Content.Kit;

namespace Rumbleton.Tests.Content.Fantasy;

public sealed class FantasyWorldTests()
    : WorldDesignChecks<LevelExporterFantasy>(FantasyWorld.Design, () => FantasyWorld.Build(Fleets.Fantasy()));
