using Rumbleton.Content.Effects;
using Rumbleton.Content.Monsters;
using static Rumbleton.Content.Effects.Styles;

namespace Rumbleton.Content.Minigames.Flappy;

/// <summary>The player's demon, with the stars that it sees and the splash that it makes.</summary>
internal static class FlyingDemon
{
    private const double StartHeight = 7.5, Scale = 0.135, Waist = 16.5;

    /// <summary>Less than the demon looks, so that a brush with a horn or a hoof is forgiven.</summary>
    private const float Radius = 0.85f;

    private static readonly AnimationClip Flapping = Clip.Loop("Flapping", 0.3, clip =>
    {
        Fliers.Aloft(clip, beats: 1);
        clip.Turn(Bones.Head).From((-14, 12, 0));
    });

    public static DemonFlap Build()
    {
        var figure = Roster.Figure(CharacterIDs.DEMON);
        var animator = figure.Get<Animator>();
        animator.States = [new(Flapping.Name, Flapping)];

        // The body's own front is to the rear, so that the flight's pitch lifts the nose as the demon climbs.
        var pose = new SceneObject("Pose", figure.Placed((0, -Waist, 0), (0, 48, 0))).Placed(0, (14, 180, 0), Scale);
        var body = new SceneObject("Body", pose);
        var stars = Effect.Of("Knock", Flash(5), Stars(7, size: 1.1f, reach: 4, Sun, White)).SwitchedOff();
        var splash = Effect.Of("Splash", Fireball(9, size: 2.8f, reach: 3), Chunks(16, size: 0.7f, reach: 5, Fire)).SwitchedOff();

        var flap = new DemonFlap { bodyToRotate = body, demonAnimator = animator, demonCollision = new() };
        flap.DemonHit = () => stars.Active = true;
        flap.DemonDead = () => splash.Active = true;
        flap.demonTransform = new SceneObject(
            "Demon", flap, flap.demonCollision, new SphereCollider { IsTrigger = true, Radius = Radius }, body, stars, splash)
            .Placed((0, StartHeight, 0), (0, 180, 0));
        return flap;
    }
}
