using Pravu.Games;
using Pravu.Workbench;
using static Pravu.Games.ITEM_SEARCH_BG_TYPE;
using static Pravu.Games.SEARCH_ITEM;

namespace Pravu.Tests;

public class is_ItemJourneys
{
    private static (Patient Patient, ItemSearch Game) InTheHouse()
    {
        var patient = Patient.OnEmptyScreen();
        var game = patient.Show<ItemSearch>(Templates.Load(nameof(ItemSearch))!);
        game.Begin(() => { });
        patient.Wait(1.5f).Press("TutorialButtonX").Wait(0.5f);
        return (patient, game);
    }

    private static is_Item Item(ItemSearch game, SEARCH_ITEM item) =>
        game.CurrentAttempt!.BackgroundController.BGCurrent!.GetItem(item.ToString());

    [Fact]
    public void A_tap_on_another_item_while_one_is_up_close_leaves_it_free_to_be_dragged_later()
    {
        var (patient, game) = InTheHouse();
        patient.Press("BG_LivingRoom/book").Wait(0.8f);
        Item(game, glasses).OnClick();
        Assert.Equal(book.ToString(), game.CurrentAttempt!.ItemDialogLayer.PreviewItem?.Object.Name);
        Assert.False(Item(game, glasses).DisableDragNDrop);

        patient.Press("ButtonLeaveIt").Wait(0.8f);
        patient.DragIntoTheBag(LivingRoom, glasses);
        Assert.Equal([glasses.ToString()], game.CurrentAttempt.Inventory.GetCollectedItems().Select(item => item.Name));
    }

    [Fact]
    public void A_drop_beside_the_bag_flies_back_and_an_item_taken_in_one_room_is_not_there_again()
    {
        var (patient, game) = InTheHouse();
        var book = patient.PointOf("BG_LivingRoom/book");
        patient.Drag(book, book + new Vector2(0, 300)).Wait(0.8f);
        Assert.Equal(0, game.CurrentAttempt!.Inventory.CollectedItemCount);
        Assert.Equal(book, patient.PointOf("BG_LivingRoom/book"));

        patient.GoToRoom(Kitchen).LookAt(Kitchen, id_card, takeIt: true).GoToRoom(LivingRoom).GoToRoom(Kitchen);
        Assert.DoesNotContain(
            game.CurrentAttempt.BackgroundController.BGCurrent!.FindAll<is_Item>(),
            item =>
                item.Object.Name == id_card.ToString()
                && item.ParentBG == game.CurrentAttempt.BackgroundController.BGCurrent
        );
        Assert.Equal(1, game.CurrentAttempt.Inventory.CollectedItemCount);
    }

    [Theory]
    [InlineData(Kitchen, LivingRoom, true)]
    [InlineData(Kitchen, Bathroom, false)]
    [InlineData(Bathroom, LivingRoom, true)]
    public void A_wipe_runs_towards_the_left_when_the_new_room_comes_earlier_in_the_house(
        ITEM_SEARCH_BG_TYPE from,
        ITEM_SEARCH_BG_TYPE to,
        bool left
    ) => Assert.Equal(left, is_BackgroundController.GetWipeLeft(to, from));
}
