using Rumbleton.Content.Effects;

namespace Rumbleton.Content.Monsters;

/// <summary>What a design can add to its monster. Anything without a shorthand here is set on <see cref="Monster"/> itself.</summary>
public sealed class Outfit(PlayerController monster, Rig rig, CharacterAttackParitcleManager strikes)
{
    public PlayerController Monster => monster;
    public Rig Rig => rig;
    public CharacterAttackParitcleManager Strikes => strikes;

    /// <summary>The flames of its rampage; ordinary fire when empty.</summary>
    public Colour[] AuraColours { get; set; } = [];

    /// <summary>Off for one that floats or flies.</summary>
    public bool RaisesDust { get; set; } = true;

    /// <summary>Leaves copies of a template behind as it walks.</summary>
    public void Trail(SceneObject puff, double period = 0.15) =>
        (monster.spawnsTrail, monster.trailPrefab, monster.spawnPeriod, monster.trailEmmiter) = (true, puff, (float)period, rig.Holder);

    /// <summary>Draws ribbons from these bones or points during a rampage.</summary>
    public void Ribbons(Colour colour, params string[] from) => monster.trailEmmiters =
        [.. monster.trailEmmiters, .. from.Select(name => rig[name].AddChild(MonsterEffects.RampageRibbon(colour)).Get<TrailEmitter>())];

    /// <summary>Brings snow, and ices what it hits.</summary>
    public void Winter()
    {
        (monster.enableSnow, monster.useFrostAttack, monster.frostParticles) = (true, true, MonsterEffects.Frost());
        AuraColours = [White, Glass, Sky];
    }

    public void FireRing(params Colour[] flames) => monster.fireRing = rig.Holder.AddChild(MonsterEffects.FireRing(flames: flames));

    public void RampageLight(Colour colour, double intensity = Light.Daylight) =>
        (monster.rampagelight, monster.rampageLightColor, monster.rampageLightIntensity) = (true, colour, (float)intensity);

    /// <summary>Shows something on a bone during a rampage, and only then.</summary>
    public void DuringRampage(string bone, Xyz at, SceneObject shown) =>
        monster.dragonRampageObj = [.. monster.dragonRampageObj, rig.Attach(bone, at, shown.SwitchedOff())];

    public void MeteorShower()
    {
        (monster.meteorShowerRampage, monster.meteorControl) = (true, MonsterEffects.MeteorShower(monster.Owner));
        rig.Holder.AddChild(monster.meteorControl.Owner);
    }

    /// <summary>Vanishes in an effect when it dies, instead of falling over.</summary>
    public void DiesIn(SceneObject effect) => (monster.explodesOnDeath, monster.deathParticle) = (true, monster.Owner.AddChild(effect));
}
