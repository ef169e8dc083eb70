namespace Rumbleton.Engine.UI;

/// <summary>Hands each frame's input to the controls, and has the canvases laid out.</summary>
internal sealed partial class UiSystem
{
    /// <summary>Bottom first.</summary>
    public List<Canvas> Canvases { get; } = [];

    public LiveList<Button> Buttons { get; } = new();
    public LiveList<Curtain> Curtains { get; } = new();
    public Button? Hovered { get; private set; }
    public InputField? Focused { get; set; }

    public void HandleInput()
    {
        HandlePointers();
        HandleKeys();
        Focused?.Call(static field => ((InputField)field).TakeKeys());
    }

    public void LayOut()
    {
        // An insertion sort: canvases of equal order keep their turn, and nothing is allocated.
        for (int next = 1; next < Canvases.Count; next++)
        {
            for (int i = next; i > 0 && Canvases[i - 1].SortOrder > Canvases[i].SortOrder; i--) Canvases.Reverse(i - 1, 2);
        }

        foreach (var canvas in Canvases) canvas.LayOut();
    }
}
