namespace Rumbleton.Engine.Graphics;

/// <summary>Pictures of the window.</summary>
public static class ScreenCapture
{
    /// <summary>Writes a PNG file of this frame once it is complete.</summary>
    public static void Save(string path) => App.Current.Post(() =>
    {
        try
        {
            if (App.Current.Graphics.Renderer is { } renderer) renderer.Capture().SavePng(path);
            else Log.Warning($"{path} was not written: nothing is being drawn");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{path} was not written: {exception.Message}");
        }
    });
}
