/*
 * Drives a row of pages with the mouse and reads where the row stands. Pages are 2.8 apart, so
 * page 4 rests at -11.2, and At turns world positions into screen points so that drags can be
 * given in the row's own units. The two lists record the pager's events from after the first
 * second of play.
 */
using Rumbleton.Workshop.Tours;

namespace Rumbleton.Tests.Game.Foundation.SharedLib;

public sealed class TWScrollPageTests : IDisposable
{
    private const double Close = 0.001;

    private readonly GameDriver game = GameDriver.Launch(new() { Scene = PageScrollerStop.Build }).Play(1);
    private readonly TWScrollPage pager = Stage.Find<TWScrollPage>()!;
    private readonly List<int> nearest = [], selected = [];

    public TWScrollPageTests()
    {
        pager.nearestObjectChanged += (_, index) => nearest.Add(index);
        pager.objectSelected += (_, index) => selected.Add(index);
    }

    private float RowX => pager.Owner.LocalPosition.X;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// A drag of 1 is less than half a page and falls back, while 2 goes on to the next. Past
    /// either end the row follows at half the finger's pace: from -11.2, a pull of 3 gives -12.7.
    /// </summary>
    [Theory]
    [InlineData(0, -1, -1, 0)]
    [InlineData(0, -2, -2, -2.8)]
    [InlineData(0, 1, 0.5, 0)]
    [InlineData(4, -3, -12.7, -11.2)]
    public void ADragFollowsTheFingerStretchesAtTheEndsAndSnaps(int from, float travel, double held, double settled)
    {
        pager.MoveToIndex(from, animated: false);
        game.MouseDown(At(0)).Step().MouseMove(At(travel)).Step(2);
        Assert.Equal(held, RowX, Close);
        game.MouseUp(At(travel)).Play(0.6f);
        Assert.Equal(settled, RowX, Close);
        Assert.Empty(selected);
    }

    [Fact]
    public void AFlingHasATopSpeedAndTurnsBackSoonAfterTheEnd()
    {
        pager.swipeResistance = 0.1f;
        game.MouseDown(At(3)).Step().MouseUp(At(1)).Step(2);
        Assert.Equal(-2.65, RowX, Close);

        float farthest = 0;
        for (int frame = 0; frame < 90; frame++, game.Step()) farthest = Math.Min(farthest, RowX);
        // The row turns back between 2 and 2.65 past its last resting place.
        Assert.InRange(farthest, -13.85, -13.2);
        Assert.Equal(-11.2, RowX, Close);
        Assert.Equal([1, 2, 3, 4], nearest);
    }

    /// <summary>
    /// Page 1 lies at 2.8 and 1.4 is midway between pages; 1.1 seconds is too long for a touch. The
    /// slip of 0.05 before release does not count as a drag.
    /// </summary>
    [Theory]
    [InlineData(2.8f, 0.1f, new[] { 1 })]
    [InlineData(1.4f, 0.1f, new int[0])]
    [InlineData(2.8f, 1.1f, new int[0])]
    public void OnlyABriefTouchOnAnItemSelectsIt(float x, float seconds, int[] expected)
    {
        game.MouseDown(At(x)).Play(seconds).MouseUp(At(x + 0.05f)).Play(0.6f);
        Assert.Equal(expected, selected);
        Assert.Equal(0, RowX, Close);
    }

    [Fact]
    public void ATouchOutsideTheRegionIsIgnoredEvenOnceItComesInside()
    {
        game.MouseDown(At(3, 3)).Step().MouseMove(At(0)).Step().MouseUp(At(0)).Step(2);
        Assert.Equal((0, 0), (RowX, selected.Count));
    }

    [Fact]
    public void AnAnimatedMoveEasesOut()
    {
        pager.MoveToIndex(3, animated: true);
        game.Step(10);
        // Ten frames cover half of the 8.4, and the slower half is given 21 more.
        Assert.Equal(-4.2, RowX, Close);
        game.Step(21);
        Assert.Equal(-8.4, RowX, Close);
    }

    private static Vector2 At(float x, float y = 0) => Camera.Main.WorldToScreen(new(x, y, 0)).AsVector2();
}
