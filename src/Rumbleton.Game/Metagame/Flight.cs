namespace Rumbleton.Game.Metagame;

/// <summary>A prize's icon on its way to a balance.</summary>
internal static class Flight
{
    /// <summary>A shown copy of the icon, at the origin of the icon's parent.</summary>
    public static Image CopyOf(Image icon)
    {
        var copy = icon.Instantiate(icon.Owner.Parent);
        copy.Owner.LocalPosition = Vector3.Zero;
        copy.Owner.Active = true;
        return copy;
    }

    /// <summary>Carries the copy to a place in the window and destroys it there, telling how far it has come on the way.</summary>
    public static IEnumerator<Wait> To(Vector3 end, Image copy, float seconds, Action<float>? moved = null)
    {
        var start = copy.Owner.Position;
        for (float t = 0; t < 1;)
        {
            t = Math.Min(1, t + Time.Delta / seconds);
            copy.Owner.Position = Vectors.Swing(start, end, t);
            moved?.Invoke(t);
            yield return Wait.NextFrame;
        }

        copy.Owner.Active = false;
        copy.Owner.Destroy();
    }
}
