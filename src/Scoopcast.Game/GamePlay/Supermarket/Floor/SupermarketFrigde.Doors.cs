/*
 * Slides the two fridge doors and remembers which are open. The click handlers choose the move and
 * record the state, while the open and close methods only move a leaf, so calling those directly
 * leaves the state unchanged. SetupPositions must run while both leaves are closed and before any
 * slide, because all four targets come from it.
 */
namespace Scoopcast.Game;

public sealed partial class SupermarketFrigde
{
    private const float DoorTravel = 200;
    private const float DoorSeconds = 1;

    private Vector2 _leftDoorStartPos;
    private Vector2 _leftDoorEndPos;
    private Vector2 _rightDoorStartPos;
    private Vector2 _rightDoorEndPos;
    private DoorState _leftDoorState = DoorState.Close;
    private DoorState _rightDoorState = DoorState.Close;
    private bool wasOpened;

    public enum DoorState
    {
        Open,
        Close,
    }

    public void OnClickLeftDoor()
    {
        if (_leftDoorState == DoorState.Open)
            return;
        OpenLeftDoor();
        _leftDoorState = DoorState.Open;
    }

    /// <summary>An open left leaf lies behind the right one, so a tap there closes it.</summary>
    public void OnClickRightDoor()
    {
        // With both leaves open, the first tap closes the left one and the next closes the right.
        if (_leftDoorState == DoorState.Open)
        {
            CloseLeftDoor();
            _leftDoorState = DoorState.Close;
        }
        else if (_rightDoorState == DoorState.Close)
        {
            OpenRightDoor();
            _rightDoorState = DoorState.Open;
        }
        else
        {
            CloseRightDoor();
            _rightDoorState = DoorState.Close;
        }
    }

    public void OpenLeftDoor() => Open(m_LeftDoor, _leftDoorEndPos);

    public void CloseLeftDoor() => Slide(m_LeftDoor, _leftDoorStartPos);

    public void OpenRightDoor() => Open(m_RightDoor, _rightDoorEndPos);

    public void CloseRightDoor() => Slide(m_RightDoor, _rightDoorStartPos);

    private static void Slide(Node leaf, Vector2 to)
    {
        // Stops a slide still under way, so a quick second tap turns the leaf round from where it
        // is.
        leaf.KillTweens();
        leaf.TweenLocalPosition(to, DoorSeconds);
    }

    private void Open(Node leaf, Vector2 to)
    {
        wasOpened = true;
        hint.Hide();
        Slide(leaf, to);
    }

    private void SetupPositions()
    {
        var travel = new Vector2(DoorTravel, 0);
        (_leftDoorStartPos, _rightDoorStartPos) = (m_LeftDoor.LocalPosition, m_RightDoor.LocalPosition);
        (_leftDoorEndPos, _rightDoorEndPos) = (_leftDoorStartPos + travel, _rightDoorStartPos - travel);
    }
}
