namespace Rumbleton.Game.Menus;

/// <summary>A debugging aid: logs everything in the UI that lies under each new first touch.</summary>
public sealed class UIRaycaster : Component
{
    /// <summary>The one canvas to look at. Without it, all are.</summary>
    public Canvas? m_Raycaster;

    protected override void OnUpdate()
    {
        if (!Pointer.WasPressed) return;
        var hits = HitTest.AllAt(Pointer.Position).Where(hit => m_Raycaster is null || hit.FindAbove<Canvas>() == m_Raycaster);
        Log.Info("UI TOUCH" + string.Concat(hits.Select((hit, i) => $"\nHit[{i}].Hit {hit.Name}")));
    }
}
