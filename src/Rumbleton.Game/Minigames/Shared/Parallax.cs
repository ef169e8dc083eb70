namespace Rumbleton.Game.Minigames.Shared;

/// <summary>Scrolls tiles of scenery as an endless chain.</summary>
public sealed class Parallax : Component
{
    public SceneObject[] tilesInParallax = null!;

    /// <summary>The last of the chain.</summary>
    public SceneObject endTile = null!;
    public float tileLength;

    /// <summary>In units for each sixtieth of a second.</summary>
    public float scrollSpeed;

    /// <summary>Has no effect.</summary>
    public Vector3 originalTilePos;

    /// <summary>Along z, or else along x.</summary>
    public bool zScroll = true;

    public bool Stopped { get; set; }

    protected override void OnUpdate()
    {
        if (Stopped) return;

        var ahead = zScroll ? Vectors.Forward : Vectors.Right;
        foreach (var tile in tilesInParallax) tile.Translate(-ahead * (scrollSpeed * Ticks.ThisFrame));
        foreach (var tile in tilesInParallax)
        {
            if (Vector3.Dot(tile.LocalPosition, ahead) > -tileLength) continue;
            tile.LocalPosition = endTile.LocalPosition + ahead * tileLength;
            endTile = tile;
        }
    }
}
