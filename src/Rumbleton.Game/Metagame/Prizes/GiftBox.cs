/*
 * Swaps a closed box for an exploding one and throws coins out of it. Open starts the burst,
 * OnUpdate hides the exploding box when its animation has finished, and ResetStuff puts the closed
 * box back for another gift.
 */
namespace Rumbleton.Game.Metagame.Prizes;

/// <summary>The gift's box, which bursts in a shower of coins.</summary>
public sealed class GiftBox : Component
{
    public SceneObject box = null!, boxExplode = null!;
    public Animator boxAnimator = null!;
    public RigidBody coinPrefab = null!;

    public const string OpenState = "Open";

    private const float Lift = 650, Scatter = 500;

    // A pool that only grows, and is thrown whole.
    private readonly List<RigidBody> coins = [];

    /// <summary>
    /// Drawn anew at each use, so each coin gets its own direction and spin.
    /// </summary>
    private static float Sideways => Dice.Effects.Range(-Scatter, Scatter);

    public void ResetStuff()
    {
        HideCoins();
        (box.Active, boxExplode.Active) = (true, false);
    }

    public void Open(int amount) => SpawnCoins(amount);

    protected override void OnStart() => boxExplode.Active = !box.Active;

    protected override void OnUpdate()
    {
        if (boxAnimator is { IsRunning: true, State.Name: OpenState, Progress: >= 1 }) boxExplode.Active = false;
    }

    private void SpawnCoins(int amount)
    {
        (boxExplode.Active, box.Active) = (true, false);
        // Back at its start, the animation no longer counts as finished, which would make OnUpdate
        // hide the exploding box.
        boxAnimator.Restart(OpenState);
        HideCoins();
        while (coins.Count < amount) coins.Add(coinPrefab.Instantiate(Owner));
        // The amount is a minimum: after Open(10), Open(4) adds none and throws all ten again.
        foreach (var coin in coins)
        {
            coin.Owner.Active = true;
            coin.Owner.LocalPosition = Vectors.Up;
            coin.AddForce(new(Sideways, Lift, Sideways));
            coin.AddTorque(new(Sideways, Sideways, Sideways));
        }
    }

    private void HideCoins()
    {
        foreach (var coin in coins) coin.Owner.Active = false;
    }
}
