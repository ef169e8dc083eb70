/*
 * Assembles a playable monster from a roster entry and a design. Build makes the figure, puts the
 * controller on a root above it and the attack emitters on the figure itself, then lets the design
 * change both through an Outfit. The effects, ragdoll and layers come after that, because they
 * depend on what the design chose. The icon builds figures of its own, so it does not touch this
 * one.
 */
using Rumbleton.Content.Effects;

namespace Rumbleton.Content.Monsters;

/// <summary>Turns a design into the template that the game plays: body, rules, ragdoll, effects and icon.</summary>
internal static class MonsterTemplate
{
    private const float WalkingRadius = 4, WalkingHeight = 20;
    private const int MeteorLayer = 0;

    /// <summary>The height of a monster of the usual stature, which screens show unscaled.</summary>
    private const double UsualStature = 21;

    /// <summary>Fifty degrees high, from the left of the game's view.</summary>
    public static readonly Vector3 Daylight = new(50, 105, 0);

    public static PlayerController Build(RosterEntry entry, MonsterDesign design)
    {
        var rig = design.Figure();
        var root = new SceneObject(entry.Id.ToString(), rig.Holder, BlobShadow.Create(15, 15));
        var monster = root.Add(new PlayerController
        {
            charID = entry.Id,
            characterName = entry.Name,
            characterSelectLines = design.Lines,
            rarity = entry.Rarity,
            hatchable = entry.Hatches,
            unlockReferenceName = entry.Reference,
            purchaseReferenceName = entry.Reference,
            IAPDetails = CatalogueCopy(entry),
            spriteicon = MonsterIcon.Of(design),
            charSelectLocalScale = (float)(UsualStature / design.Stature),
            characterSelectScale = new(0.15f * (float)(UsualStature / design.Stature)),
            material = rig.Material,
            playerAnimator = rig.Holder.Get<Animator>(),
            animationHolder = rig.Holder,
            characterController = root.Add(new CharacterController { Radius = WalkingRadius, Height = WalkingHeight }),
            body = rig[Bones.Body],
            rampageSound = design.Roar,
            rampageScale = new(1.3f),
            lightRotation = Daylight,
        });
        // The animator has this state only when the design's BodyPlan sets a LeaveRampage clip.
        monster.hasLeaveAnimation = monster.playerAnimator.HasState(MonsterStates.LeaveRampage);

        // The emitters go on the holder, beside the animator, because Flourishes.Strike fetches
        // them from the animated model.
        var outfit = new Outfit(monster, rig, rig.Holder.Add(Strikes(rig)));
        // This must come before the lines below, which read the aura colours, dust, death and
        // meteor settings that Equip may change.
        design.Equip(outfit);
        rig.Holder.AddChild(MonsterEffects.RampageAura(outfit.AuraColours));
        rig.Holder.AddChild(MonsterEffects.HitFlash().Placed((0, 11, 0)));
        if (outfit.RaisesDust) rig.Holder.AddChild(MonsterEffects.FootstepDust());
        // A monster that explodes needs no fitted ragdoll, and a force body that is already set is
        // kept.
        if (!monster.explodesOnDeath) monster.forceBody ??= Ragdoll.Fit(rig);
        // This has to follow the ragdoll fitting: with no force body there is nothing to roll, and
        // the line does nothing.
        if (design.RollsOver) monster.forceBody?.Owner.Add<RollOver>();
        // Layers are set once the effects and ragdoll are attached, so that the recursion reaches
        // them too.
        root.SetLayerRecursively(GameLayers.PLAYER_LAYER);
        // On the monster's layer a meteor would pass through traffic and props, and a shot that met one would hurt the monster.
        monster.meteorControl?.meteor.SetLayerRecursively(MeteorLayer);
        return monster;
    }

    private static CharacterAttackParitcleManager Strikes(Rig rig) => new()
    {
        leftEmmiter = rig.PointOrFront(Pair.Left(Points.Fist)),
        rightEmmiter = rig.PointOrFront(Pair.Right(Points.Fist)),
        leftFootEmmiter = rig.PointOrFront(Pair.Left(Points.Toe)),
        rightFootEmmiter = rig.PointOrFront(Pair.Right(Points.Toe)),
        tailEmmiter = rig.PointOrFront(Points.Sting),
        mouthEmmiter = rig.PointOrFront(Points.Mouth),
        tailAttackSound = Sounds.TailWhip,
    };

    /// <summary>
    /// The first catalogue row with the entry's reference is copied field by field. Without one,
    /// the details hold just the name.
    /// </summary>
    private static PluginInterface.TWIAP CatalogueCopy(RosterEntry entry) =>
        IAPs.InAppPurchases.FirstOrDefault(row => row.name == entry.Reference) is { } row
            ? new() { name = row.name, displayName = row.displayName, androidSKU = row.androidSKU, amazonSKU = row.amazonSKU, price = row.price }
            : new() { name = entry.Reference };
}
