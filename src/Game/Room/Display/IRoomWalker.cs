namespace EightTerms.Game.Room.Display;

/// <summary>What the room asks of the walking student: to stand at the home's starting point, or at its parking spot.</summary>
public interface IRoomWalker
{
    void SetPosition();

    void ParkingSetPosition();
}
