namespace Gloam.Workshop;

/// <summary>Carries the player at a run from one random place of the map to the next, looking ahead.</summary>
internal sealed class Tour(Pilot game)
{
    private const float Speed = 6;
    private const float TurnRate = 6;

    private readonly NavPath _path = new();
    private Vector3 _place = game.Player.Owner.Position;
    private int _corner;

    /// <summary>Goes one frame further.</summary>
    public void Advance()
    {
        if (_corner >= _path.Corners.Length)
        {
            Navigation.FindPath(_place, game.Level.GetRandomMapPoint(), Navigation.AllAreas, _path);
            _corner = 0;
            return;
        }

        var (goal, player) = (_path.Corners[_corner], game.Player.Owner);
        var heading = Rotations.Looking((goal - _place).Flat());
        player.Rotation = Rotations.Mix(player.Rotation, heading, TurnRate * Clock.FrameSeconds);
        _place = Maths.MoveTowards(_place, goal, Speed * Clock.FrameSeconds);
        game.Teleport(_place);
        if (_place == goal)
            _corner++;
    }
}
