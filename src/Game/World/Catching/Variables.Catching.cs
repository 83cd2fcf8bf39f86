/*
 * Adds two variable fields to Variables, both null until assigned.
 */
namespace Ropewake.Game.Framework;

public sealed partial class Variables
{
    public QuestFishVariable questFishVariable = null!;
    public FishListVariable catchedFish = null!;
}
