/*
 * Checks where widgets are placed, what the audits report and what is drawn. Each test puts
 * widgets on an Overlay, launches it through Bare.Launch, and compares rectangles, messages,
 * pixels or allocated bytes with values worked out from the sizes given. LayoutAudit and KeyAudit
 * look at the screen as it is at that moment, so tests that change it ask again. Their messages
 * are compared by order and number too, so a fault too many fails as well.
 */
using Rumbleton.Content.Kit.Widgets;
using static Rumbleton.Content.Kit.Widgets.Ui;

namespace Rumbleton.Tests.Engine.UI;

public class UiLayoutTests
{
    /// <summary>
    /// The scale is the smaller of width / 960 and height / 540. For 960 by 720 these are 1 and
    /// 1.33, which gives 1, and for 2560 by 1080 they are 2.67 and 2, which gives 2.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 2)]
    [InlineData(960, 720, 1)]
    [InlineData(2560, 1080, 2)]
    public void ACornerStaysInItsCornerWhenTheWindowChanges(int width, int height, float scale)
    {
        var corner = Space(100, 50).TopRight(10, 20);
        using var game = Bare.Launch(new Overlay("Screen") { corner });

        (game.App.Display.Width, game.App.Display.Height) = (width, height);
        game.Step();

        // 110 is the width of 100 plus the margin of 10, and 70 the height of 50 plus 20. Screen
        // coordinates grow upwards, so the top edge is near the height of the window.
        AssertNear(new(width - 110 * scale, height - 70 * scale), corner.Rect.ScreenArea.Min);
        AssertNear(new(width - 10 * scale, height - 20 * scale), corner.Rect.ScreenArea.Max);
    }

    [Fact]
    public void TheAnchoredAndTheLocalPositionMoveEachOtherEvenWhenHiddenOrCopied()
    {
        var panel = Space(100, 50).Bottom(30).Hidden();
        using var game = Bare.Launch(new Overlay("Screen") { panel });
        // The local position counts from the middle of a screen 540 high, so 30 above the bottom
        // edge is -270 + 30.
        AssertNear(new(0, -240), panel.LocalPosition.AsVector2());

        panel.LocalPosition += new Vector3(5, 10, 0);
        var copy = panel.Instantiate(panel.Parent);
        copy.Active = true;
        game.Step();

        // The move of (5, 10) was made through the local position of a hidden panel. Added to the
        // anchored (0, 30) it gives (5, 40), which the copy must have taken over.
        AssertNear(new(5, 40), copy.Get<UiRect>().AnchoredPosition);
    }

    [Fact]
    public void ARowClosesUpAroundAHiddenChild()
    {
        var row = new Row(gap: 10) { Space(100, 20), Space(50, 80), Space(30, 40) };
        using var game = Bare.Launch(new Overlay("Screen") { row });

        row.Children[1].Active = false;
        game.Step();

        // Two children and one gap remain: 100 + 10 + 30 wide, and as high as the taller one, 40.
        // The hidden child would have made it 80 high.
        AssertNear(new(140, 40), row.Rect.Size);
        // The row runs from -70 to 70, so the last child, 30 wide, has its middle at 70 - 15.
        AssertNear(new(55, 0), row.Children[2].LocalPosition.AsVector2());
    }

    [Fact]
    public void TextShrinksOrWrapsAndTheAuditNamesWhatStillGoesWrong()
    {
        const string Words = "A rather long line of words";
        using var game = Bare.Launch(new Overlay("Screen")
        {
            Title(Words, out var shrunk).Sized(240, 40),
            Sentence(Words, out var wrapped, width: 160),
            Title(Words).Sized(60, 40).Named("Cramped"),
            Button("Buried", Tone.Plain, out var buried).Top(),
            Space(300, 100).Top().With(Wash(Colour.Red).Solid()),
            TapArea("Astray", out var astray).Sized(80).Left(-40),
        });
        // Buttons without a handler are faults of their own, so these get empty ones to leave just
        // the three expected.
        buried.Clicked = astray.Clicked = () => { };

        // A title gets smaller to fit its box, while a sentence keeps its size and wraps. Cramped
        // is too narrow even for the smallest size and so spills.
        Assert.InRange(shrunk.ShownSize, Label.SmallestSize, shrunk.Size - 1);
        Assert.Equal(wrapped.Size, wrapped.ShownSize);
        Assert.Collection(
            LayoutAudit.Faults(),
            fault => Assert.StartsWith("Screen/Cramped spills", fault),
            fault => Assert.StartsWith("Screen/Buried cannot be clicked", fault),
            fault => Assert.StartsWith("Screen/Astray is cut off", fault));
    }

    [Fact]
    public void TheAuditNamesAButtonThatWouldPressNothingOnceItShows()
    {
        var offer = new Dialog("Offer") { Button("Buy", Tone.Buy, out var buy), Toggle("Sound", out var sound, out _) }.Hidden();
        using var game = Bare.Launch(new Overlay("Screen")
        {
            Button("Our website", Tone.Quiet, out _).TopLeft(),
            Button("Off", Tone.Plain, out var off).TopRight(),
            Button("Play", Tone.Go, out var play).Bottom(),
            Button("Unseen", Tone.Plain, out _).Hidden(),
            offer,
        });
        (off.Interactable, play.Released, sound.Pressed) = (false, () => { }, () => { });
        string[] unbound = ["Screen/Our website has no handler", "Screen/Off has no handler"];
        // Only the part before the colon is compared, which names the widget and the fault. Unseen
        // and the buttons of the offer are hidden and must not appear yet.
        Assert.Equal(unbound, LayoutAudit.Faults().Select(fault => fault.Split(':')[0]));

        offer.Active = true;
        game.Step();
        Assert.Equal([.. unbound, "Screen/Offer/Pop/Panel/Buy has no handler"], LayoutAudit.Faults().Select(fault => fault.Split(':')[0]));

        buy.Clicked = () => { };
        Assert.Equal(unbound, LayoutAudit.Faults().Select(fault => fault.Split(':')[0]));
        Assert.EndsWith("has no handler: bind it in the layout that holds it, or it presses nothing", LayoutAudit.Faults()[0]);
    }

    [Fact]
    public void TheAuditNamesAShownKeyThatWouldNotPressItsButton()
    {
        using var game = Bare.Launch(new Overlay("Screen")
        {
            TapArea("Taker", out _, Key.Enter).Sized(100).Left(),
            Button("Continue", Tone.Go, out _).Right(),
            Button("Yes", Tone.Plain, out _).OnKeys(Key.Y).Top(),
            Button("Later", Tone.Plain, out _).ShowingKey(Key.L).Bottom(),
        });

        // Continue shows Enter because of its tone, but Taker has claimed that key. OnKeys both
        // binds and shows a key, so Yes is in order, whereas ShowingKey only shows it.
        Assert.Collection(
            KeyAudit.Faults(),
            fault => Assert.Equal(
                "Continue shows Enter, but Enter presses Taker: leave Enter to one of them, as OnKeys() takes it off a green button " +
                "(at Screen/Continue, and Taker at Screen/Taker)", fault),
            fault => Assert.Equal("Later shows L, but nothing binds L to it: bind it with OnKeys(Key.L), or show no key (at Screen/Later)", fault));
    }

    [Fact]
    public void FillsClipsAndOpacityReachTheScreen()
    {
        var dial = Picture(Skins.Pill, 200).At(-300, 0).As(out Image sweep);
        var bar = Picture(null, 200).At(0, 0).As(out Image reveal);
        (sweep.FillStyle, sweep.Fill, reveal.Fill) = (FillStyle.Dial, 0.3f, 0.25f);
        var clipped = Space(100, 100).At(300, 0).With(Picture(null, 200));
        // The group cuts the picture, 200 wide, down to the 100 of its own area, from 250 to 350,
        // and halves its brightness over the black behind.
        clipped.Add(new UiGroup { Clips = true, Opacity = 0.5f });
        using var game = Bare.Launch(new LaunchOptions { Width = 960, Height = 540 }, new Overlay("Screen") { dial, bar, clipped });

        uint[] pixels = game.Capture().Pixels;
        (int X, int Y)[] probes = [(-250, 50), (-350, 50), (-210, 90), (-60, 0), (-40, 0), (340, 0), (360, 0)];

        Assert.Equal([1, 0, 0, 1, 0, 0.5, 0], probes.Select(at => Math.Round(Colour.Unpack(pixels[(270 + at.Y) * 960 + 480 + at.X]).R, 1)));
    }

    [Fact]
    public void AStillScreenAllocatesNothing()
    {
        var list = new Scroller(out _, new Grid(3) { Enumerable.Range(0, 20).Select(i => Button($"{i} €", Tone.Go, out _)) });
        using var game =
            Bare.Launch(new Overlay("Screen") { new Page("Page"), new Dialog("List") { list.Sized(600, 200), Pill(Icons.Coin, out _) } });
        var painter = new UiPainter();
        // The pointer rests on the screen and a key is held down, so that handling input is
        // measured as well.
        game.MouseMove(new(640, 360)).Hold(Key.Enter);

        long AllocatedOver(int frames)
        {
            // Counts this thread only, so both the step and the painting are done on it.
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int i = 0; i < frames; i++)
            {
                game.Step();
                painter.Paint();
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first round lets caches fill and code compile, which allocates. Only the second has
        // to come to 0.
        AllocatedOver(30);
        Assert.Equal(0, AllocatedOver(30));
    }

    /// <summary>
    /// Allows 0.01 for the rounding of floats and shows both points if they are further apart.
    /// </summary>
    private static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.01f, $"{actual} is not {expected}");
}
