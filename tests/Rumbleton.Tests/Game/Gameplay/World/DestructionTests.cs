/*
 * Checks what happens when buildings and props are hit: who is paid, how a piece disappears, how
 * blasts spread and what is left when pieces are reused. Tests lay small tiles through PieceYard,
 * attack the pieces directly and let the game play on. Payments are read from the shared GameData
 * and leftovers from the effect pools. Recycling a tile and laying it again hands back the same
 * objects, which the tests on reuse rely on.
 */
namespace Rumbleton.Tests.Game.Gameplay.World;

public sealed class DestructionTests : PieceYard
{
    [Theory]
    [InlineData(true, false, false, 1, 1, 1)]
    [InlineData(true, false, true, 1, 0, 1)]
    [InlineData(true, true, false, 1, 1, 0)]
    [InlineData(false, false, false, 0, 0, 0)]
    public void AFallPaysOnceByWhoCausedIt(bool fromPlayer, bool fromExplosion, bool rampage, int scores, int energies, int threats)
    {
        var bank = Lay(("Bank", 0)).buildings[0];
        (GameData.inRampage, GameData.threatLevel) = (rampage, 0);
        float half = bank.health / 2;

        // Attack returns true only for the hit that fells the building. In a rampage the first
        // half-strength hit is enough; otherwise it takes the second. The third finds it already
        // falling and returns false, so nothing may be paid twice.
        Assert.Equal([rampage, !rampage, false], Enumerable.Range(0, 3).Select(_ => bank.Attack(half, fromPlayer, fromExplosion))
            .ToArray());
        Assert.Equal((scores * bank.score, energies * bank.score), (GameData.score, GameData.rampageValue));
        Assert.Equal((threats * bank.threatValue, threats == 1), (GameData.threatLevel, GameData.destroyedBuilding));
    }

    [Fact]
    public void AFelledBuildingSinksOutOfSightAndLeavesItsCoinWithinReach()
    {
        var bank = WithCoin(Lay(("Bank", 0)).buildings[0]);
        bank.AttackWithMissile();

        // Collision ends at once, long before the building is out of sight.
        Assert.False(Probe.AnyWithin(bank.Owner.Position, 5, GameLayers.BuildingCollisionMask));
        Game.Play(4.5f);
        Assert.True(bank.Owner.Active && MeshRenderer.BoundsOf(bank.Owner).Max.Y < 0);
        Game.Play(0.7f);
        // After 5.2 seconds the building is switched off, so the coin must not hang below it in
        // the hierarchy or it would vanish too.
        Assert.Equal((false, true, true), (bank.Owner.Active, bank.rubble!.Active, bank.coin!.Owner.ActiveInHierarchy));
        Assert.Equal(4.5f, bank.coin.Owner.Position.Y, 0.01f);
    }

    [Fact]
    public void ABlastTravelsOutwardAndIsPassedOnByTanks()
    {
        // Neighbours stand 50 units apart. The first tank sets off the second between 0.4 and 0.9
        // seconds, and the second fells the bank at 10. The bank at 60 survives because a falling
        // bank passes no blast on and the nearest tank is 100 units away.
        var tile = Lay(("PetrolTank", -90), ("PetrolTank", -40), ("Bank", 10), ("Bank", 60));
        tile.props[0].Attack(fromPlayer: true, beamTo: null);

        Game.Play(0.4f);
        Assert.False(tile.props[1].falling);
        Game.Play(0.5f);
        Assert.Equal((true, false), (tile.props[1].falling, tile.buildings[0].falling));
        Game.Play(2);
        Assert.Equal([true, false], tile.buildings.Select(building => building.falling));
        Assert.Equal(2 * tile.props[0].score + tile.buildings[0].score, GameData.score);
    }

    [Fact]
    public void EachKindOfPropEndsInItsOwnWay()
    {
        SaveData.HighQuality = true;
        var props = Lay(("RoundTree", 0), ("Cow", 10), ("Statue", 20), ("Hydrant", 30)).props;
        Assert.All(props, prop => Assert.Equal((true, false), (prop.Attack(true, null), prop.Attack(true, null))));
        Game.Play(4);

        // The tree and the cow are flattened, the statue sinks, and the hydrant gives way to a
        // fountain in its place.
        Assert.All(props[..2], prop => Assert.Equal(0.003f, prop.Owner.LocalScale.Y));
        Assert.True(MeshRenderer.BoundsOf(props[2].Owner).Max.Y < 0);
        Assert.Equal((false, props[3].Owner.Position),
            (props[3].Owner.Active, Assert.Single(FXManager.Instance.Fountains.Active).Position));
        // A cow felled without a beam pays its score but does not count as abducted.
        Assert.Equal((props.Sum(prop => prop.score), 0, 0), (GameData.score, GameData.rampageValue, GameData.cowScore));
    }

    [Fact]
    public void AnAbductedCowOutlivesItsMonsterAndGrazesAgain()
    {
        var tile = Lay(("Cow", 0));
        var cow = tile.props[0];
        var beam = SceneObject.Spawn("Beam");
        // Cell (0, 0) has its centre at (100, 0, 100), so the beam hangs 20 units above the cow.
        beam.Position = new(100, 20, 100);
        cow.Attack(fromPlayer: true, beam);
        Game.Play(1);
        Assert.Equal((1, 50000), (GameData.cowScore, GameData.rampageValue));
        Assert.True(cow.Owner.Position.Y > 15 && cow.Owner.LocalScale.X < 0.25f);

        // The beam goes before the tile is recycled, so the cow has to survive the loss of what
        // was lifting it.
        beam.Destroy();
        Game.Step(3);
        Loader.RecycleTileInstantly(tile);

        Assert.Same(cow, Lay(("Cow", 0)).props[0]);
        Assert.Equal((true, Vector3.One, new Vector3(100, 0, 100)),
            (cow.Owner.ActiveInHierarchy, cow.Owner.LocalScale, cow.Owner.Position));
    }

    [Fact]
    public void ReusedPiecesCarryNothingOfTheirEarlierLife()
    {
        (string, float)[] design = [("Bank", 0), ("Bank", 30), ("Statue", 50), ("RoundTree", 60), ("PetrolTank", -20)];
        var tile = Lay(design);
        DestructiblePiece[] pieces = [.. tile.buildings, .. tile.props];
        var whole = pieces.Select(State).ToArray();
        WithCoin(tile.buildings[0]).AttackWithMissile();
        // Damaged but left standing, this bank shows whether lost health is restored on reuse.
        tile.buildings[1].Attack(1, true, false);
        tile.props.ForEach(prop => prop.AttackWithMissile());
        Game.Step(2);

        Loader.RecycleTileInstantly(tile);
        Assert.Empty(FXManager.Instance.Rubble.Active);
        Assert.Empty(FXManager.Instance.Money.Active);
        tile = Lay(design);
        // Longer than the 5.2 seconds within which a felled building is gone, so a fall left over
        // from the earlier life would show.
        Game.Play(6);

        Assert.Equal(pieces, [.. tile.buildings, .. tile.props]);
        Assert.Equal(whole, pieces.Select(State));

        static object State(DestructiblePiece piece) =>
            (piece.health, piece.falling, piece.Owner.Active, piece.Owner.Layer, piece.Owner.ToWorld,
            piece.Owner.FindBelow<BoxCollider>()?.IsRunning);
    }

    [Fact]
    public void ABuildingLeavesAloneTheCoinThatHasMovedOnToAnotherRoof()
    {
        var (first, second) = (Lay(("Bank", 0)), Lay(("Bank", 50)));
        var coin = WithCoin(first.buildings[0]).coin!;
        // With the monster's position on the coin, this update frees it for the pool. The loop
        // then trades coins until the second bank holds that very one, and recycling the first
        // tile must not take it away.
        FXManager.Instance.MyUpdate(coin.Owner.Position);
        while (WithCoin(second.buildings[0]).coin != coin) FXManager.Instance.RecycleCoin(second.buildings[0].coin!);

        Loader.RecycleTile(first);

        Assert.True(coin.Owner.ActiveInHierarchy && coin.Owner.Parent == second.buildings[0].Owner);
    }

    /// <summary>
    /// AddCoin may yield juice or nothing instead of a coin, so it is repeated until a coin
    /// appears. Juice from a failed try goes back to its pool first.
    /// </summary>
    private static BuildingPiece WithCoin(BuildingPiece building)
    {
        if (building.coin is { } old) FXManager.Instance.RecycleCoin(old);
        do
        {
            if (building.juice is { } juice) FXManager.Instance.RecycleJuice(juice);
            building.AddCoin();
        }
        while (building.coin is null);
        return building;
    }
}
