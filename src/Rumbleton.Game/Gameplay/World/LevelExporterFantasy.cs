namespace Rumbleton.Game.Gameplay.World;

/// <summary>Exports the designs of the fantasy world.</summary>
public sealed class LevelExporterFantasy : LevelExporter
{
    public override string Path => "Assets/Resources/JSON/LevelDataFantasy.json";
}
