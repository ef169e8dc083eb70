/*
 * Base for the components that show a house advert: a subclass picks one with NextAdvert and
 * passes it to SetAdvert, after which Click acts on it.
 */
namespace Rumbleton.Game.Services;

/// <summary>Shows a house advert from a slot on the first texture image below it.</summary>
public abstract class HouseAdRenderer : Component
{
    public string slotName = "";

    public TWHouseAd? advert { get; protected set; }

    public virtual void SetAdvert(TWHouseAd shown)
    {
        Log.Info($"Setting image {shown.image} , {shown.slotId}");
        advert = shown;
        // The advert is already stored here, so without an image the old picture stays but Click
        // goes to the new advert.
        if (shown.image is null) return;
        Log.Info($"Setting image {shown.image}");
        Picture.Texture = shown.image;
    }

    public virtual void Click() => advert?.AdvertPressed();

    public void Close() => Owner.Active = false;

    protected TextureImage Picture => Owner.FindBelow<TextureImage>(includeInactive: true)!;

    protected TWHouseAd? NextAdvert(string suffix = "") => PluginInterface.HouseAdInstance.GetAdFromSlot(slotName + suffix);
}
