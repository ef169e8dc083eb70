namespace Rumbleton.Workshop.Sheets;

/// <summary>A kind of content laid out for review, named after its class: a MonstersSheet is "monsters".</summary>
public abstract class Sheet
{
    public string Name => Discovery.NameOf(this, nameof(Sheet));

    public abstract void Write(SheetJob job);
}
