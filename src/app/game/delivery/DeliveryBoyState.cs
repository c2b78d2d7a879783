/*
 * Phases of the delivery boy's round; Loading can also fall back to Waiting.
 */
namespace Crustworks.Game;

public enum DeliveryBoyState
{
    Waiting,
    Loading,
    TravellingOutbound,
    TravellingInbound,
}
