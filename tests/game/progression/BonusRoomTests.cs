/*
 * Covers the room where keys open chests, the gift box that opens for an ad, and the lid and bow
 * that move in them. Tours play whole visits, while OpenKeyRoom gives a room with a chosen number
 * of keys for single situations. Where contents matter, Rng.Source is replaced by scripted dice,
 * so a draw is known beforehand.
 */
using Pendrel.ChestRoom;
using Pizza.Desktop;
using Pizza.Robot.Gallery;
using GridChest = Pendrel.ChestRoom.ChestItem;

namespace Pizza.Tests;

public sealed class BonusRoomTests() : EngineTest(Boot.Prepare)
{
    static int StoredKeys => ChestKeyManager.Instance.GetCurrentKeyCount();

    [Fact]
    public void Nine_chests_open_with_two_revives_and_their_coins_are_saved_on_leaving()
    {
        var exhibit = new KeyRoomExhibit();
        exhibit.Open();
        var shown = 0L;
        exhibit.Tour(Host, moment =>
        {
            if (moment != "opened") return;

            // At this moment the coins already count in CurrentAmount but cannot be spent yet, as
            // the next line shows. The amount is kept to compare it with the money after leaving.
            shown = MoneyManager.Instance.CurrentAmount;
            Assert.False(MoneyManager.Instance.IsEnoughMoney(1));
            // Eight chests show ordinary contents and one holds the prize object, which makes
            // nine.
            Assert.Equal((8, 1), (Scene.FindAll<GridChest>().Count(chest => chest.contentsCnavasGroup.Alpha == 1),
                Scene.FindAll<GridChest>().Count(chest => chest.prizeOya.Children.Count == 1)));
        });

        Assert.Equal((shown, 0), (MoneyManager.Instance.CurrentAmount, StoredKeys));
    }

    [Fact]
    public void Without_a_key_the_room_offers_the_ad_and_a_way_out()
    {
        var room = OpenKeyRoom(keys: 0);
        KitchenExhibit.Tap(Host, Scene.Find<GridChest>()!);
        Assert.False(Scene.Find<GridChest>()!.IsOpened);
        Assert.Equal((true, true, false), (room.movieButton.IsActive, room.noThanksButton.IsActive, room.okButton.IsActive));

        // Watching the ad stores three keys, and with keys in hand the way out is withdrawn.
        KitchenExhibit.WatchAd(Host, room.movieButton);
        Assert.Equal((3, false), (StoredKeys, room.noThanksButton.IsActive));
    }

    [Fact]
    public void A_key_left_over_after_the_last_chest_does_not_hide_the_way_out()
    {
        var room = OpenKeyRoom(keys: 1);
        foreach (var chest in Scene.FindAll<GridChest>())
        {
            // Reviving just when the keys have run out, after a start with one, leaves a key over
            // once the last chest is open.
            if (!room.keyList.HasKey()) room.ReviveChestKey();
            KitchenExhibit.Tap(Host, chest);
        }

        Assert.True(room.keyList.HasKey() && room.okButton.IsActive);
    }

    [Fact]
    public void Leaving_while_the_last_lid_opens_keeps_its_coins()
    {
        var room = OpenKeyRoom(keys: 1);
        Rng.Source = new ScriptedDice(0);
        // No frame runs between the click and leaving, so the lid is still at the start of its
        // movement when the room closes.
        Scene.Find<GridChest>()!.OnClick();
        room.OnTapNoThanksButton();
        Host.RunUntil(() => !room.IsAlive());

        Assert.Equal(10, MoneyManager.Instance.CurrentAmount);
    }

    [Fact]
    public void Contents_grow_richer_with_the_keys_spent_and_hold_the_best_prize_once()
    {
        // The lucks lie on both sides of limits that fall as more keys are spent: 40 coins begin
        // at 0.5 after two keys and at 0.35 after five. The rows share one room and their order
        // counts: after 8 keys luck 0 draws the best prize, but once it has been drawn, 0.19 gives
        // 20.
        const int Best = ChestRoomWindow.BestPrize;
        (int Spent, float Luck, int Coins)[] draws =
        [
            (0, 0.49f, 20), (2, 0.5f, 40), (2, 0.8f, 70), (2, 0.97f, 90),
            (3, 0.34f, 20), (5, 0.35f, 40), (5, 0.63f, 70), (5, 0.94f, 90),
            (6, 0.24f, 20), (7, 0.25f, 60), (7, 0.79f, 90),
            (8, 0, Best), (6, 0.8f, Best), (0, 0.99f, 90),
            (8, 0.19f, 20), (8, 0.2f, 40), (9, 0.5f, 90),
        ];
        var room = OpenKeyRoom(keys: 0);
        foreach (var (spent, luck, coins) in draws)
        {
            // The dice deal the row's luck first and 0.99 after it, so the rows differ only in the
            // first roll.
            Rng.Source = new ScriptedDice(luck, 0.99f);
            // Spent and luck stand on both sides just to name the row in a failure message.
            Assert.Equal((spent, luck, coins), (spent, luck, room.GetContents(spent).coinAmount));
        }
    }

    [Fact]
    public void The_gift_box_opens_for_an_ad_and_leads_to_the_result()
    {
        var exhibit = new BoxRoomExhibit();
        exhibit.Open();
        exhibit.Tour(Host, moment => Assert.Equal(moment == "burst", Scene.Find<EmptyBox>()!.cover.MyLocalPos.Y > 1));

        Assert.Null(Scene.Find<BoxRoom>());
        Assert.False(Scene.Find<LevelClearPanel>()!.showInterstitial);
    }

    [Fact]
    public void A_lid_swings_shut_and_open_in_two_seconds_and_a_string_stretches_as_far_and_back()
    {
        var (lid, bow) = (Scene.Add(new Node("Lid")).Add(new OpenChest()), Scene.Add(new Node("Bow")).Add(new BowString()));
        Host.Step(1);
        var open = lid.Node.Rotation;

        lid.Close();
        bow.Stretch();
        // A little more than two seconds, so that both movements have surely ended.
        Host.Run(2.1f);
        AssertNear(Vector3.Forward.Rotated(Quaternion.Euler(Vector3.Right * 127)), lid.Node.Forward);
        AssertNear(Vector3.Up * 0.45f, bow.Node.LocalPosition);

        lid.Open();
        bow.Release();
        Host.Run(1);
        // Half the time gives half of 127 degrees. The tolerance is wider because the lid is still
        // moving.
        AssertNear(Vector3.Forward.Rotated(Quaternion.Euler(Vector3.Right * 63.5f)), lid.Node.Forward, 0.05f);
        Host.Run(1.1f);
        Assert.Equal((open, Vector3.Zero), (lid.Node.Rotation, bow.Node.LocalPosition));
    }

    ChestRoomWindow OpenKeyRoom(int keys)
    {
        new KeyRoomExhibit().Open();
        // The count is stored before the window exists, so that the room starts with it.
        ChestKeyManager.Instance.SaveCurrentKeyCount(keys);
        Host.RunUntil(() => Scene.Find<ChestRoomWindow>() is not null);
        return Scene.Find<ChestRoomWindow>()!;
    }
}
