/*
 * Films effect templates one per row into a single contact sheet, whose pages are written when the
 * sheet is disposed at the end of Write. The rows share the sheet's view settings, so a change of
 * ViewHeight applies to the rows filmed after it.
 */
using Rumbleton.Content.Effects;
using Rumbleton.Content.Kit;

namespace Rumbleton.Workshop.Sheets;

/// <summary>Film strips of the effects that play where they stand, as the city's camera sees them.</summary>
public sealed class EffectsSheet : Sheet
{
    private static readonly Vector3 MouthHeight = new(0, 14, 0);

    public override void Write(SheetJob job)
    {
        // The sheet must exist before any effect is built, because it launches the game that the
        // templates belong to.
        using var sheet = new ContactSheet(job, "effects", columns: 6) { ViewAngles = ContactSheet.FromTheGame, ViewHeight = 130 };
        Film(Explosions.Nuke(), seconds: 3);
        // The nuke needs 130 units of height. The rest share 60, so their sizes can be compared
        // with one another.
        sheet.ViewHeight = 60;
        Film(Explosions.Big(), seconds: 1.2f);
        Film(Explosions.Rocket());
        Film(Explosions.Car());
        Film(Explosions.Missile());
        Film(Explosions.Blow().Placed(MouthHeight), seconds: 0.4f);
        Film(Wreckage.Fountain(), seconds: 1.5f);
        Film(MonsterEffects.Stomp());
        Film(MonsterEffects.FireRing());
        Film(MonsterEffects.FireBreath().Placed(MouthHeight));
        Film(MonsterEffects.IceBreath().Placed(MouthHeight));
        Film(MonsterEffects.DemonFire().Placed(MouthHeight));
        Film(MonsterEffects.Laser(Palette.Red).Placed(MouthHeight));
        Film(MonsterEffects.Electricity().Placed(MouthHeight));
        Film(MonsterEffects.AbductionBeam(MouthHeight.Y).Placed(MouthHeight));
        Film(MonsterEffects.Whirlpool(), seconds: 1.4f);
        Film(MonsterEffects.ReviveBurst(), seconds: 1.4f);
        Film(MonsterEffects.Confetti(), seconds: 2);

        // Six columns divide the time evenly from the start, so the default 0.8 s shows its last
        // picture near 0.67 s, not at the very end.
        void Film(SceneObject effect, float seconds = 0.8f) => sheet.AddFilm(effect.Name, effect, seconds);
    }
}
