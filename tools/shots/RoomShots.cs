/*
 * Looks at a new game's room from afar, then at the street.
 */
namespace Crustworks.Tools;

sealed class RoomShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("room-whole", game => game.LookAt(new Vector3(17, 0, 0), distance: 75)),
        new("room-street", game => game.LookAt(new Vector3(2, 0, -12))),
    ];
}
