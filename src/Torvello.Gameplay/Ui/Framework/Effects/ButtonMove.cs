namespace Torvello.Gameplay.Ui;

/// <summary>Eases a button between two world positions, and swaps its icon when it is selected.</summary>
public sealed class ButtonMove : Component
{
    private const float Briskness = 6;

    private bool _canMove;
    private bool _isSelected;

    public Vector2 StartPosition { get; set; }
    public Vector2 FinishPosition { get; set; }
    public bool MoveInX { get; init; }
    public bool MoveInY { get; init; }
    public SceneObject? IcoUnselected { get; init; }
    public SceneObject? IcoSelected { get; init; }

    /// <summary>True sends the button to its finish position, false back to its start.</summary>
    public void setCanMove(bool canMove) => _canMove = canMove;

    public void setIsSelected(bool selected)
    {
        _isSelected = selected;
        IcoSelected?.Active = selected;
        IcoUnselected?.Active = !selected;
    }

    /// <summary>Freezes the button where it is.</summary>
    public void setStatic(bool frozen) => _isSelected = frozen;

    protected override void OnFrame()
    {
        if (!_isSelected)
        {
            var here = Transform.Position;
            var goal = _canMove ? FinishPosition : StartPosition;
            Transform.Position = Maths.Lerp(here, new(MoveInX ? goal.X : here.X, MoveInY ? goal.Y : here.Y, here.Z), Clock.Delta * Briskness);
        }
    }
}
