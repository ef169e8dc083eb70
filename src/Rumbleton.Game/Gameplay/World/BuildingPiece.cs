namespace Rumbleton.Game.Gameplay.World;

/// <summary>A building: it is worn down by attacks, pays when the player fells it, and may carry a pickup on its roof.</summary>
public sealed class BuildingPiece : DestructiblePiece
{
    private const int BuildingsPerPickup = 20;
    private const int CoinsInAHundredPickups = 90;
    private const float PickupHover = 5;
    private const float RubbleSize = 10;
    private const float JitterDegrees = 3;

    public SceneObject boxColliderHolder = null!;
    public BoxCollider boxCollider = null!;

    /// <summary>The monster walks through such a building without stopping to attack it.</summary>
    public bool instantSmash;

    /// <summary>The colour of the chips and chunks that it sheds.</summary>
    public Colour debrisColour = Colour.Grey;

    private float startHealth;

    /// <summary>Raised by each attack that the building survives.</summary>
    public event Action? Hit;

    public Coin? coin { get => StillCarried(field); private set; }
    public RampageJuice? juice { get => StillCarried(field); private set; }
    public SceneObject? rubble { get; private set; }

    public float GetWidth() => boxCollider.Size.X * Owner.LocalScale.X;

    public float GetHeight() => boxCollider.Size.Y * Owner.LocalScale.Y;

    public float GetDepth() => boxCollider.Size.Z * Owner.LocalScale.Z;

    /// <summary>Answers whether this attack felled the building.</summary>
    public bool Attack(float damage, bool fromPlayer, bool fromExplosion)
    {
        if (falling) return false;

        health -= damage;
        if (health > 0 && !GameData.inRampage)
        {
            Hit?.Invoke();
            return false;
        }

        FallDown(fromPlayer, fromExplosion);
        return true;
    }

    public void AttackWithMissile() => Attack(health, fromPlayer: false, fromExplosion: false);

    /// <summary>Rolls for a pickup on the roof.</summary>
    public void AddCoin()
    {
        (coin, juice) = (null, null);
        if (Dice.Game.Range(0, BuildingsPerPickup) != 0) return;

        if (Dice.Game.Range(0, 100) < CoinsInAHundredPickups) coin = Carry(FXManager.Instance.GetMoney());
        else juice = Carry(FXManager.Instance.GetJuice());
    }

    public void EnableCollider() => boxColliderHolder.Active = true;

    public override void DisableCollider() => boxColliderHolder.Active = false;

    public override void Reset()
    {
        base.Reset();
        EnableCollider();
        Owner.Layer = GameLayers.BUILDING_LAYER;
        health = startHealth;
    }

    /// <summary>Gives back what the building has on loan from the effects manager.</summary>
    internal void ReturnEffects()
    {
        if (coin is not null) FXManager.Instance.RecycleCoin(coin);
        if (rubble is not null) FXManager.Instance.ClearRubble(rubble);
        if (juice is not null) FXManager.Instance.RecycleJuice(juice);
        (coin, rubble, juice) = (null, null, null);
    }

    // Not at the start, as a blast may reach a building in the frame in which it is made.
    protected override void OnCreated() => startHealth = health;

    private protected override void TakeBlast() => Attack(health, fromPlayer: true, fromExplosion: true);

    private void FallDown(bool fromPlayer, bool fromExplosion)
    {
        DisableCollider();
        FXManager.Instance.GetFallingBuildingParticles().SetBuilding(this, fallDuration);
        LeaveRubble();
        if (fromPlayer) Pay(fromExplosion);

        falling = true;
        Lower(Owner, GetHeight());
        if (coin is { } carried)
        {
            carried.Owner.SetParent(null);
            Lower(carried.Owner, GetHeight());
        }

        Owner.Layer = GameLayers.DESTROYED_LAYER;
        StartRoutine(JitterAway(JitterDegrees));
    }

    private void LeaveRubble()
    {
        rubble = FXManager.Instance.GetRubble();
        rubble.Position = (Owner.Position + boxCollider.Centre).OnGround();
        rubble.LocalScale = boxCollider.Size / RubbleSize;
        rubble.Rotation = Owner.Rotation;
    }

    private void Pay(bool fromExplosion)
    {
        GameData.score += score;
        if (!GameData.inRampage) GameData.rampageValue += score;
        if (fromExplosion) return;

        GameData.threatLevel += threatValue;
        GameData.destroyedBuilding = true;
    }

    private T Carry<T>(T pickup) where T : Pickup
    {
        pickup.Carrier = this;
        pickup.Owner.Position = Owner.Position + new Vector3(0, GetHeight() + PickupHover, 0);
        pickup.Owner.SetParent(Owner);
        return pickup;
    }

    // Once collected, a pickup goes back to its pool and may by now be on another roof.
    private T? StillCarried<T>(T? pickup) where T : Pickup =>
        pickup is { Collected: false } && pickup.Carrier == this ? pickup : null;
}
