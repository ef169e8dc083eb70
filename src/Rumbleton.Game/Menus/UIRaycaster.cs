namespace Rumbleton.Game.Menus;

/// <summary>A debugging aid: logs everything in the UI that lies under each new first touch.</summary>
public sealed class UIRaycaster : Component
{
    protected override void OnUpdate()
    {
        if (!Pointer.WasPressed) return;
        Log.Info("UI TOUCH" + string.Concat(HitTest.AllAt(Pointer.Position).Select((hit, i) => $"\nHit[{i}].Hit {hit.Name}")));
    }
}
