/*
 * Sells race items and moves them between the player's stored list and three slots kept in static
 * GameData fields, which outlive this component. One cell number stands for kind and level
 * together, and the prices, pictures, labels and buttons are all looked up by it. Buying pays and
 * then stows the item; equipping moves one from the list into the first empty slot, and
 * unequipping moves it back. Each move redraws the count of its cell, while the locks are
 * refreshed every frame.
 */
using Dromoria.Core;
using Dromoria.Engine.Ui;
using Dromoria.Race;
using static Dromoria.Race.BasePowerUp.POWER_UP_TYPE;

namespace Dromoria.Shop;

/// <summary>The shop's items tab: thirty items to buy, and three slots to carry them into a race.</summary>
/// <remarks>An item's cell is five times its page, plus its level.</remarks>
public sealed class ItemsMenu : Component
{
    public const int Levels = BasePowerUpData.NUMBER_LEVEL;

    /// <summary>The diamonds that the second and the third slot cost.</summary>
    public static readonly IReadOnlyList<int> SlotPrices = [10, 50];

    /// <summary>
    /// The order of the rows fixes the cell numbers, so moving a row would put it out of step with
    /// its picture, label and button. Each row needs one price per level.
    /// </summary>
    private static readonly (BasePowerUp.POWER_UP_TYPE Kind, int[] Prices)[] Pages =
    [
        (NITRO_TANK, [400, 600, 800, 1000, 1200]),
        (NITRO_RATE, [1250, 1450, 1600, 1850, 2000]),
        (NITRO_MULTIPLIER, [750, 950, 1150, 1350, 1550]),
        (POLICE_PREVENT, [1000, 1200, 1400, 1650, 1800]),
        (ACCELERATION, [500, 700, 900, 1100, 1250]),
        (HANDLING, [450, 650, 850, 1050, 1250]),
    ];

    public required Button[] btnEquip;
    public required Label[] labelNumberPowerUp;
    public required Texture[] powerImage;
    public required Sprite FirstPowerUp, SecondPowerUP, ThirdPowerUp;

    /// <summary>The locks over the second and the third slot.</summary>
    public required Control[] lockItem;

    public required ShortfallNotice shortfall;

    private static UserProfile Player => ProfileManager.userProfile;

    private Sprite[] SlotPictures => [FirstPowerUp, SecondPowerUP, ThirdPowerUp];

    /// <summary>
    /// Cell 7 is page 7 / 5 = 1 and level 7 % 5 = 2, so it costs 1600, the third price of
    /// NITRO_RATE.
    /// </summary>
    public static int PriceOf(int cell) => Pages[cell / Levels].Prices[cell % Levels];

    public static BasePowerUp ItemOf(int cell) => BasePowerUp.convertToPowerUp((int)Pages[cell / Levels].Kind, cell % Levels);

    public void BuyItemsClick(int cell)
    {
        if (TryPay(new Price(PriceOf(cell))))
        {
            Stow(ItemOf(cell));
            Store.Flush();
        }
    }

    public void EquipItemsClick(int cell)
    {
        // Only the first empty slot is considered, and -1 means that all are full. When that slot
        // is locked, the click does nothing.
        var slot = Enumerable.Range(0, SlotPictures.Length).FirstOrDefault(slot => Slot(slot) is null, -1);
        if (CountOf(cell) > 0 && slot >= 0 && IsUnlocked(slot))
        {
            var item = ItemOf(cell);
            EquipItems(slot, item);
            RemoveItems(item.getPowerUpType(), item.PowerUpItemLevel);
            ShowNumberOfPowerUpItems(cell);
        }
    }

    public void UnEquippedItems(int slot)
    {
        if (Slot(slot) is { } item)
        {
            // The pattern above has already taken the item out into a local, so clearing the slot
            // first does not lose it before Stow.
            EquipItems(slot, null);
            Stow(item);
        }
    }

    /// <param name="slot">1 or 2: the first slot is always open.</param>
    public void BuyItemSlot(int slot)
    {
        // Testing the lock first keeps an open slot from being charged again, and keeps slot 0,
        // which counts as unlocked, from reaching SlotPrices[-1].
        if (!IsUnlocked(slot) && TryPay(Price.Diamonds(SlotPrices[slot - 1])))
        {
            Player.IsSecondSlotUnlocked |= slot == 1;
            Player.IsThirdSlotUnlocked |= slot == 2;
        }

        Store.Flush();
    }

    // At the start rather than on creation, so that the shop has already emptied the slots of used items.
    protected override void OnStart()
    {
        for (var cell = 0; cell < btnEquip.Length; cell++)
        {
            ShowNumberOfPowerUpItems(cell);
        }

        for (var slot = 0; slot < SlotPictures.Length; slot++)
        {
            EquipItems(slot, Slot(slot));
        }
    }

    protected override void OnFrame() => (lockItem[0].Visible, lockItem[1].Visible) = (!IsUnlocked(1), !IsUnlocked(2));

    /// <summary>
    /// Returned by reference, so that EquipItems can assign through it to the GameData field. Any
    /// number other than 0 or 1 reaches the third slot.
    /// </summary>
    private static ref BasePowerUp? Slot(int slot) =>
        ref slot == 0 ? ref GameData.firstPowerUp : ref slot == 1 ? ref GameData.secondPowerUp : ref GameData.thirdPowerUp;

    private static bool IsUnlocked(int slot) =>
        slot == 0 || (slot == 1 ? Player.IsSecondSlotUnlocked : Player.IsThirdSlotUnlocked);

    private static int CountOf(int cell) => Player.getNumberPowerUpByType((int)Pages[cell / Levels].Kind, cell % Levels);

    /// <summary>
    /// Turns an item back into its cell: HANDLING is page 5, so its level 3 gives 5 * 5 + 3 = 28.
    /// The kind must be in Pages, since FindIndex otherwise gives -1 and the cell comes out wrong.
    /// </summary>
    private static int CellOf(BasePowerUp item) =>
        Levels * Array.FindIndex(Pages, page => page.Kind == item.getPowerUpType()) + item.PowerUpItemLevel;

    private static void RemoveItems(BasePowerUp.POWER_UP_TYPE kind, int level)
    {
        // First throws when nothing matches, so the caller must know that one is stored, as
        // EquipItemsClick does from CountOf.
        Player.powerUpList.Remove(Player.powerUpList.First(stored => stored.t == (int)kind && stored.l == level));
        Player.savePowerUp();
        Store.Flush();
    }

    private Texture getPowerUpImage(BasePowerUp item) => powerImage[CellOf(item)];

    private void EquipItems(int slot, BasePowerUp? item)
    {
        Slot(slot) = item;
        SlotPictures[slot].Texture = item is null ? null : getPowerUpImage(item);
    }

    private void Stow(BasePowerUp item)
    {
        Player.powerUpList.Add(BasePowerUpData.convertToBasePowerUpData(item));
        Player.savePowerUp();
        ShowNumberOfPowerUpItems(CellOf(item));
    }

    private void ShowNumberOfPowerUpItems(int cell)
    {
        labelNumberPowerUp[cell].Text = $"({CountOf(cell)})";
        btnEquip[cell].Enabled = CountOf(cell) > 0;
    }

    private bool TryPay(Price price)
    {
        var isPaid = price.TryPay();
        if (!isPaid)
        {
            shortfall.ShowError(price);
        }

        return isPaid;
    }
}
