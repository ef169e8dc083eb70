/*
 * Drops clusters of meteors around the monster while GameData.inRampage holds, and clears them
 * away as their animations end. Each meteor is queued with its event source, whose signal comes
 * back to AnimationFinished and takes one from the front of the queue. The flag must be up before
 * StartRampage is called, because the loop stops once it finds it down.
 */
namespace Rumbleton.Game.Gameplay.Fx;

/// <summary>Rains meteors ahead of and beside the monster for as long as it rampages.</summary>
public sealed class MeteorController : Component
{
    private const int Aside = 30;
    private const int NearestAhead = 5;
    private const int FarthestAhead = 30;
    private const float SecondsBetweenClusters = 0.2f;

    /// <summary>The template: switched off, under something that moves and turns with the monster.</summary>
    public SceneObject meteor = null!;

    /// <summary>The parent of this object's parent stays put, and receives the meteors.</summary>
    public SceneObject player = null!;

    public PlayerController? pc;
    public int clusterAmount = 6;

    private readonly Queue<(SceneObject Meteor, OnOffAnimEvent Events)> mets = new();

    public void StartRampage() => StartRoutine(SpawnMeteor());

    public void AnimationFinished()
    {
        if (Owner.ActiveInHierarchy) StartRoutine(RemoveMeteor());
    }

    public void RemoveAllMeteors()
    {
        while (mets.Count > 0) RemoveOldest();
    }

    protected override void OnDestroyed()
    {
        Log.Info("The meteor shower goes with its monster");
        RemoveAllMeteors();
    }

    private IEnumerator<Wait> SpawnMeteor()
    {
        while (GameData.inRampage)
        {
            if (GameData.playerState == PlayerState.PAUSED)
            {
                yield return Wait.NextFrame;
                continue;
            }

            // Pause and the rampage's end are looked at only between clusters, so a cluster once
            // begun is dropped whole: 6 meteors over 6 frames, then 0.2 seconds of rest.
            for (int i = 0; i < clusterAmount; i++)
            {
                Drop();
                yield return Wait.NextFrame;
            }

            yield return Wait.Seconds(SecondsBetweenClusters);
        }
    }

    private void Drop()
    {
        var copy = meteor.Instantiate(meteor.Parent);
        // Placed while still under the template's parent, so that the offset turns with the
        // monster; only then is it moved to the parent that stays put.
        copy.LocalPosition = new(Dice.Game.Range(-Aside, Aside), 0, Dice.Game.Range(NearestAhead, FarthestAhead));
        copy.SetParent(player.Parent?.Parent);
        copy.Active = true;
        copy.FindBelow<BoxCollider>(includeInactive: true)!.Enabled = true;

        var events = copy.FindBelow<OnOffAnimEvent>()!;
        events.meteorAnimationFinished += AnimationFinished;
        mets.Enqueue((copy, events));
    }

    private IEnumerator<Wait> RemoveMeteor()
    {
        // The signal comes from the meteor's own component, so destruction waits for the end of
        // the frame. RemoveAllMeteors may have emptied the queue by then.
        yield return Wait.EndOfFrame;
        if (mets.Count > 0) RemoveOldest();
    }

    private void RemoveOldest()
    {
        var (oldest, events) = mets.Dequeue();
        events.meteorAnimationFinished -= AnimationFinished;
        oldest.Destroy();
    }
}
