namespace Rumbleton.Game.Gameplay.World;

/// <summary>A world's piece templates by name, and the copies of them that are waiting to be used again.</summary>
public sealed class PieceStore(SceneObject yard)
{
    private const int YardLength = 1000;
    private const float ShelfHeight = 10;

    private readonly Dictionary<string, TilePiece> prefabDictionary = [];
    private readonly Dictionary<string, Queue<TilePiece>> recycleDictionary = [];

    public void Register(string key, TilePiece template)
    {
        if (!prefabDictionary.TryAdd(key, template)) throw new InvalidDataException($"Two pieces are named \"{key}\"");
        recycleDictionary[key] = [];
    }

    public bool Knows(string name) => prefabDictionary.ContainsKey(name);

    /// <summary>The copy that has been parked longest, or else a new one, under its new holder.</summary>
    public T Take<T>(string name, SceneObject holder) where T : TilePiece
    {
        if (!recycleDictionary[name].TryDequeue(out var piece)) return (T)prefabDictionary[name].Instantiate(holder);

        holder.AddChild(piece.Owner);
        return (T)piece;
    }

    public void Park(GroundPiece piece) => Park(piece, Vector3.Zero);

    public void Park(DestructiblePiece piece)
    {
        piece.DisableCollider();
        Park(piece, new(Dice.Effects.Range(0, YardLength), ShelfHeight, 0));
    }

    private void Park(TilePiece piece, Vector3 place)
    {
        recycleDictionary[piece.name].Enqueue(piece);
        yard.AddChild(piece.Owner).LocalPosition = place;
    }
}
