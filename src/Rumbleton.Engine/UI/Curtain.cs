namespace Rumbleton.Engine.UI;

/// <summary>Says that its object hides the whole window, so that neither the scene nor a lower canvas need be drawn.</summary>
public sealed class Curtain : Component
{
    /// <summary>The order of the highest canvas that has a curtain drawn, if any has.</summary>
    internal static int? HighestOrder
    {
        get
        {
            int? highest = null;
            foreach (var curtain in App.Current.Ui.Curtains)
            {
                if (curtain.Owner.FindAbove<Canvas>() is { } canvas && !(highest > canvas.SortOrder)) highest = canvas.SortOrder;
            }

            return highest;
        }
    }

    protected internal override void OnEnabled() => App.Current.Ui.Curtains.Add(this);

    protected internal override void OnDisabled() => App.Current.Ui.Curtains.Remove(this);
}
