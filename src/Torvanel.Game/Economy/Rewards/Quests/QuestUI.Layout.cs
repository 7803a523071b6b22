/*
 * Builds the quest window with both lists created at once in a shared place, the gifts hidden, so
 * that changing tabs only switches which one is active.
 */
namespace Torvanel.Game;

public sealed partial class QuestUI
{
    private TabBar tabs = null!;
    private Node questUI = null!, giftUI = null!;

    protected override Node Layout()
    {
        tabs = Tabs(("Quest_Tab", TouchQuestUI), ("Gift_Tab", TouchGiftUI));
        // Index 1 is the gift tab's place in the line above; ShowGiftUI selects by the same
        // number.
        tabs.Buttons[1].Node.AddChild(new CheckEventCode(GiftTabFlag));
        return TallDialog("Quest_Title", DestroyUI,
                tabs,
                Stack(
                    questUI = Scroll(Quests.Select(code => new QuestSlot(code))).Filling(),
                    giftUI = Scroll(Gifts.Select(gift => new GiftSlot(gift.Code, gift.Gems))).Filling().Hidden())
                .Filling())
            .Named("QuestUI");
    }
}
