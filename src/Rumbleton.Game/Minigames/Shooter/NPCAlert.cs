namespace Rumbleton.Game.Minigames.Shooter;

/// <summary>Holds a warning at the right edge of the screen, level with an enemy that has yet to come into view.</summary>
public sealed class NPCAlert : Component
{
    public SceneObject AlertObject = null!;
    public SceneObject NPC = null!;
    public MeshRenderer NPCRender = null!;
    public float screenEdgeOffset = 0.3f;

    private static readonly Vector3 OutOfSight = new(0, 1000, 0);

    protected override void OnLateUpdate()
    {
        var camera = Camera.Main;
        var edge = camera.ViewportToWorld(new(1, 0, camera.Owner.Position.X - Owner.Position.X));

        // An enemy that has been shot down or has flown past is not visible either.
        bool isComing = NPC.Position.Z > edge.Z && NPCRender.IsRunning && !NPCRender.IsVisible;
        AlertObject.Position = isComing ? new(edge.X, NPC.Position.Y, edge.Z - screenEdgeOffset) : OutOfSight;
    }
}
