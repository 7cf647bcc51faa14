/*
 * Numbers the quest kinds from FLY, 0, to DESTROY_OBSTACLES, 7.
 */
namespace Dromoria.Frontend;

public partial class QuestMenu
{
    public enum QUEST_TYPE { FLY, USE_NITRO, GO_SHORTCUT, DRIFT, EARN_COINS, EARN_NITRO, MAX_SPEED, DESTROY_OBSTACLES }
}
