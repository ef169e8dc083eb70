/*
 * Checks the free gift on the main menu: its payout, the coins thrown about, the video that pays
 * it again, the wait for the next one and the keys. GiftCount in the save decides which gift comes
 * next, so the tests set it to reach a known or a random amount. Gift looks up the menu at each
 * use and needs a launched game.
 */
using Rumbleton.Tests.Game.Menus;

namespace Rumbleton.Tests.Game.Metagame.Prizes;

public sealed class GiftBoxTests
{
    private static MenuGiftBox Gift => NMenuManager.Manager.m_MenuGiftBox;

    [Fact]
    public void TheThirdGiftPaysItsCoinsOnceThrowsThemInTheRingAndAVideoPaysThemAgain()
    {
        // Two gifts are behind the player, so this is the third, which pays a fixed 89.
        using var game = Player.Launch(Player.Regular.With("GiftCount", 2)).ToMainMenu().Click("Free gift");

        game.Hammer(Gift.buttonOpenGift).Play(0.5f);
        var coins = Gift.giftBox.Owner.FindAllBelow<RigidBody>();
        // Half a second in, the store already holds the full amount while the coins are in the
        // air, one body for each coin paid.
        Assert.Equal((89, 89), (Store.GetInt("Coins"), coins.Count));
        Assert.All(coins, coin => Assert.True(coin.Owner.LocalPosition.Y > 2));

        game.Play(5);
        // After five seconds the coins lie near the floor and within 16 units of the middle, so
        // none has left the ring.
        Assert.All(coins, coin => Assert.True(coin.Owner.LocalPosition is { Y: > -0.2f and < 1.5f } place && place.Length() < 16));
        Assert.False(Gift.giftBox.boxExplode.Active);

        game.Hammer(Gift.buttonDoubleUp).Play(7).Click("Collect").Play(1);
        // The video adds the same 89 again, 178 in all, and can't be used a second time.
        Assert.Equal((178, "You Earned 89 Coins(x2)", false), (Store.GetInt("Coins"), Gift.text.Text, Gift.buttonDoubleUp.IsRunning));
        Assert.True(game.Click("Continue").IsOn<MenuMain>() && !AudioManager.muted);
    }

    [Fact]
    public void EachGiftIsClaimedAndTheButtonComesBackWhenTheNextIsReady()
    {
        using var game = Player.Launch(Player.Regular.With("GiftCount", 9)).ToMainMenu();
        for (int gift = 0; gift < 2; gift++)
        {
            int before = SaveData.Coins;
            game.Click("Free gift").Click("Open the gift").Click("Continue").Step();
            // Later gifts vary, so only the range is checked, against the coins held just before.
            Assert.InRange(SaveData.Coins - before, 70, 119);
        }

        Assert.False(game.IsShowing("Free gift"));
        // After two gifts the button is gone; three minutes are enough to bring it back.
        game.Clock.Advance(TimeSpan.FromMinutes(3));
        Assert.True(game.Step(2).IsShowing("Free gift"));
    }

    [Fact]
    public void TheGiftIsOpenedAndLeftByTheKeysItsButtonsShow()
    {
        using var game = Player.Launch(Player.Regular.With("GiftCount", 2)).ToMainMenu().Click("Free gift").Play(1);
        // The same key does both jobs: the first press opens the gift, and the one below leaves
        // once the button to go on is in reach.
        game.Press(Key.Enter).Play(2);
        Assert.Equal((89, true), (SaveData.Coins, Gift.buttonResume.IsReachable));

        Assert.True(game.Press(Key.Enter).Step().IsOn<MenuMain>() && !AudioManager.muted);
    }

    [Fact]
    public void ThereIsNoGiftUntilTheTutorialsAreDone()
    {
        using var game = Player.Launch(Player.Regular.With("CompletedHatchCharacterTutorial", 0)).ToMainMenu();

        Assert.False(game.IsShowing("Free gift"));
    }
}
