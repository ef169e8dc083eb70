/*
 * Films live figures with a camera of its own and shows the picture in a widget. Of sizes the
 * texture and makes the component, whose constructor sets up the studio with the camera and one
 * figure to a mark. OnCreated places the studio apart from the widget and keeps it across scene
 * loads, so it does not go when the widget goes, and OnDestroyed has to destroy it and release the
 * texture.
 */
using Rumbleton.Content.Monsters;

namespace Rumbleton.Content.Screens.Services;

/// <summary>Up to three live monsters in a line, for an advert: a star in the middle and one on either hand.</summary>
public sealed class MonsterParade : Component
{
    private const float ViewHeight = 30, Distance = 80, MostPixelsPerUnit = 2;

    private static readonly (float X, float Yaw, float Scale, string State)[] Marks =
        [(0, 192, 1.1f, MonsterStates.Shop), (-29, 150, 0.85f, MonsterStates.Walking), (29, 215, 0.85f, MonsterStates.Walking)];

    private readonly RenderTexture film;
    private readonly SceneObject studio;

    private MonsterParade(IEnumerable<PlayerController> cast, RenderTexture film)
    {
        this.film = film;
        var camera = new Camera
        {
            OrthographicSize = ViewHeight / 2,
            Far = 2 * Distance,
            CullingMask = 1 << GameLayers.SCREEN_MODEL_LAYER,
            Background = Colour.Clear,
            DrawsShadows = false,
            Target = film,
        };
        // Tilted down by 8 degrees, the view drops about 11.2 over the 80 units to the marks, so
        // it is centred there at a height of about 12.3.
        studio = new SceneObject("Parade", new SceneObject("Camera", camera).Placed((0, 23.5, -Distance), turned: (8, 0, 0)));
        // Zip stops at the shorter list: the first monster becomes the star, a fourth is left out,
        // and an empty cast gives no figures.
        foreach (var (monster, mark) in cast.Zip(Marks))
        {
            var figure = Roster.Figure(monster.charID).OnLayer(GameLayers.SCREEN_MODEL_LAYER);
            figure.Get<Animator>().UsesRealTime = true;
            figure.Get<Animator>().Play(mark.State);
            float scale = mark.Scale * monster.charSelectLocalScale;
            studio.AddChild(new SceneObject("Mark", figure).Placed((mark.X, 0, 0), turned: (0, mark.Yaw, 0), scaled: (scale, scale, scale)));
        }
    }

    public static Widget Of(IEnumerable<PlayerController> cast, float width, float height)
    {
        float pixels = Math.Clamp(Canvas.Scale, 1, MostPixelsPerUnit);
        var film = new RenderTexture((int)(width * pixels), (int)(height * pixels));
        return Ui.CameraView(film, width, height).With(new MonsterParade(cast, film));
    }

    // Far under the city and out of sight of the other screens' booths.
    protected override void OnCreated() => Stage.KeepAcrossLoads(studio.Placed((0, -5000, 0)));

    protected override void OnDestroyed()
    {
        studio.Destroy();
        film.Release();
    }
}
