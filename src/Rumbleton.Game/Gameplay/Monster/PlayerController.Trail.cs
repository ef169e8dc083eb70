namespace Rumbleton.Game.Gameplay.Monster;

// The puffs that some monsters leave where they have walked.
public sealed partial class PlayerController
{
    private const int TrailsMadeAhead = 7;
    private const float TrailScatter = 5;

    private readonly List<TrailParticle> activeTrails = [];
    private readonly List<TrailParticle> spentTrails = [];
    private float spawnTime;

    public bool spawnsTrail;
    public SceneObject? trailPrefab;
    public float spawnPeriod = 0.5f;
    public SceneObject? trailEmmiter;

    public void SpawnTrail()
    {
        var puff = spentTrails.Count > 0 ? spentTrails[0] : MakeTrail();
        spentTrails.Remove(puff);
        activeTrails.Add(puff);
        puff.Owner.Active = true;
        puff.Reset();
        puff.Owner.LocalRotation = animationHolder.LocalRotation;
        puff.Owner.Position = trailEmmiter!.Position + new Vector3(Scatter(), 0, Scatter());

        static float Scatter() => Dice.Effects.Range(-TrailScatter, TrailScatter);
    }

    /// <summary>Destroys the monster's trail, which does not go with its object.</summary>
    public void Reset()
    {
        foreach (var puff in activeTrails.Concat(spentTrails)) puff.Owner.DestroyNow();
        activeTrails.Clear();
        spentTrails.Clear();
    }

    // A monster that only posed on a screen is destroyed without a reset, and would leave its unused puffs behind.
    protected override void OnDestroyed() => Reset();

    private void PrepareTrails()
    {
        for (int i = 0; spawnsTrail && i < TrailsMadeAhead; i++) Park(MakeTrail());
    }

    private TrailParticle MakeTrail() => trailPrefab!.Instantiate(Owner.Parent).Get<TrailParticle>();

    private void Park(TrailParticle puff)
    {
        puff.Owner.Active = false;
        spentTrails.Add(puff);
    }

    private void UpdateTrails()
    {
        for (int i = activeTrails.Count - 1; i >= 0; i--)
        {
            if (activeTrails[i].MyUpdate()) continue;
            Park(activeTrails[i]);
            activeTrails.RemoveAt(i);
        }
    }

    private void LeaveTrail()
    {
        if (!spawnsTrail || (spawnTime -= Time.Delta) > 0) return;
        SpawnTrail();
        spawnTime = Dice.Effects.Range(spawnPeriod, 2 * spawnPeriod);
    }
}
