/*
 * Looks for a building in front of the monster with up to three rays, damages it, and decides
 * whether the monster stands or walks on. The frame update calls AttackAhead before walking and
 * walks only if it answers false. The shared state field remembers an attack between frames, so
 * that its animation is chosen once and not restarted.
 */
namespace Rumbleton.Game.Gameplay.Monster;

// Finding the building ahead and hitting it.
public sealed partial class PlayerController
{
    private const float RaySpread = 5;
    private const float RayHeight = 0.1f;

    public float attackRange = 12;
    public bool useFrostAttack;
    public ParticleSystem? frostParticles;

    /// <summary>Does one frame's damage to the building that a collider belongs to, and answers that building.</summary>
    public BuildingPiece? AttackBuilding(SceneObject collider)
    {
        var piece = collider.FindAbove<BuildingPiece>();
        piece?.Attack(attackDamage * Time.Delta, fromPlayer: true, fromExplosion: false);
        return piece;
    }

    public void FrostAttack(SceneObject collider)
    {
        if (!useFrostAttack || frostParticles is null || collider.FindAbove<BuildingPiece>() is not { } piece) return;
        // The renderer is sought from the collider upwards first, so that the frost covers the
        // part that was hit; failing that, one below the building piece is taken.
        if ((collider.FindAbove<MeshRenderer>() ?? piece.Owner.FindBelow<MeshRenderer>()) is not { } surface) return;

        var frost = frostParticles.Instantiate(surface.Owner);
        frost.Clear();
        frost.Surface = surface;
        frost.Play();
    }

    /// <summary>Answers whether the monster is held up by what it attacks.</summary>
    private bool AttackAhead()
    {
        // The side rays are cast only when those before them miss. With a range of 12 and a spread
        // of 5 they point about 23 degrees off the heading.
        if ((BuildingTowards(0) ?? BuildingTowards(-RaySpread) ?? BuildingTowards(RaySpread)) is not { } target)
        {
            if (state != State.ATTACKING) return false;
            if (GameData.inRampage) playerAnimator.CrossFade(MonsterStates.Rampage, 0.1f);
            else playerAnimator.CrossFade(MonsterStates.Walking, Fade);
            state = State.WALKING;
            return false;
        }

        // The damage is done inside this condition and must stay its first term, so that it falls
        // on every frame with a target, in a rampage or in mid-attack too. Only a building that
        // does not smash at once stops the monster, and only outside a rampage.
        if (AttackBuilding(target) is { instantSmash: false } && !GameData.inRampage && state != State.ATTACKING)
        {
            int attack = Dice.Game.Range(0, 3);
            playerAnimator.CrossFade(attack switch { 0 => MonsterStates.Attack1, 1 => MonsterStates.Attack2, _ => MonsterStates.Attack3 }, Fade);
            // A roll of 0 plays Attack1 without frost; the other two attacks try for it.
            if (attack > 0) FrostAttack(target);
            state = State.ATTACKING;
        }

        return state == State.ATTACKING;
    }

    private SceneObject? BuildingTowards(float side)
    {
        var direction = Rotations.Yaw(rotation).Rotate(new(side, 0, attackRange));
        return Probe.Ray(Owner.Position + Vectors.Up * RayHeight, direction, attackRange, GameLayers.BuildingCollisionMask, out var hit)
            ? hit.Collider.Owner
            : null;
    }
}
