/*
 * Checks the placeable pieces: how they settle, carry or shelter the player, block gloamers,
 * break, and follow the construct tool. Most tests place a piece with Place, let it settle, and
 * then act through keys, WalkTo or released gloamers. From the starting spot a piece lands at
 * about (0, 0, 5), and several positions in the tests rely on that.
 */
using static Gloam.Configuration;

namespace Gloam.Tests;

public sealed class PieceTests : SandboxTest
{
    [Fact]
    public void Every_piece_comes_to_rest_where_it_is_placed_and_calmly_even_inside_another()
    {
        Assert.All(Data.ConstructObjects, kind =>
        {
            // Clearing and teleporting back give each kind the same start, so the landing spot can
            // be compared with one fixed point.
            _game.Level.ClearSandbox();
            _game.Teleport(new(0, 0, -3));
            _game.Step();
            var first = Place(kind.Type);
            _game.Wait(1);
            Assert.InRange(Vector3.Distance(first.Owner.Position, new(0, 0, 5)), 0, 0.1f);
            // The centre of mass must also lie about 5 from the origin on the plan, so a piece
            // whose weight sits well off its own position along the line of placing fails.
            Assert.InRange(first.rb.WorldCentreOfMass.Flat().Length(), 4.9f, 5.1f);
            Assert.Equal(first.setRbKinematicOnCollision, first.rb.IsKinematic);

            // The player hasn't moved, so these three land inside the first piece. The speed limit
            // of 9 in each frame catches overlapping bodies that are flung apart.
            InteractableGravyObject[] intruders =
                [Place(kind.Type), Place(ConstructType.Crate), Place(ConstructType.Wall)];
            for (var frame = 0; frame < 300; frame++)
            {
                _game.Step();
                Assert.All(intruders, piece => Assert.InRange(piece.rb.Velocity.Length(), 0, 9));
            }

            Assert.All(intruders, piece =>
            {
                Assert.InRange(piece.rb.Velocity.Length(), 0, 0.1f);
                // The upper bound leaves room for a piece that comes to rest on top of another.
                Assert.InRange(piece.Owner.Position.Y, -0.1f, 4);
            });
        });
    }

    /// <summary>
    /// The way is a list of X and Z pairs relative to the piece. For the bridge it reads (-8, -3),
    /// (-8, 0), (0, 0): past the end, into line with it, then up to the middle at height 1.6.
    /// </summary>
    [Theory]
    [InlineData(ConstructType.Ramp, 1.7f, new[] { 0f, 3 })]
    [InlineData(ConstructType.Bridge, 1.6f, new[] { -8f, -3, -8, 0, 0, 0 })]
    [InlineData(ConstructType.WoodTower, 3, new[] { 0f, 0 })]
    [InlineData(ConstructType.Tower, 6, new[] { -3f, -2.6f, 2.6f, -2.6f, 2.6f, 2.6f, -2.6f, 2.6f, -2.6f, 0, 0, 0 })]
    [InlineData(ConstructType.Container, 0, new[] { 6f, -3, 6, 0, -2, 0 })]
    [InlineData(ConstructType.Tent, 0, new[] { 0f, 1 })]
    [InlineData(ConstructType.Hangar, 0, new[] { 0f, 7 })]
    public void The_player_walks_on_to_or_into_a_piece(ConstructType type, float height, float[] way)
    {
        var origin = Place(type).Owner.Position;
        _game.Wait(0.5f);

        foreach (var point in way.Chunk(2))
            WalkTo(origin + new Vector3(point[0], 0, point[1]));

        Assert.InRange(Player.Owner.Position.Y, height - 0.1f, height + 0.35f);
    }

    [Fact]
    public void The_door_of_the_house_bars_the_way_until_it_is_opened_and_its_button_goes_with_the_house()
    {
        var house = Place(ConstructType.House);
        Hold(Key.W, 2);
        // Two seconds of walking end 3 to 4 units short of the house's centre, held up by the
        // closed door.
        Assert.InRange(Player.Owner.Position.Z - house.Owner.Position.Z, -4, -3);

        _game.Press(Key.E);
        _game.Wait(1);
        WalkTo(house.Owner.Position - Vector3.UnitZ * 1.2f);
        // The first E opened the door, and this one shuts it behind the player. The button stays
        // because the door is still in reach.
        _game.Press(Key.E);
        Assert.False(house.Find<Door>()!.Opened);
        Assert.True(Hud._openDoorButton.Active);

        // The house is destroyed while its door is on offer, so the button has to vanish without
        // the player walking away.
        house.TakeDamage(100, Vector3.Zero);
        _game.Wait(3);
        Assert.False(Hud._openDoorButton.Active);
        Assert.Null(Scene.Find<Door>());
    }

    [Fact]
    public void A_gloamer_walks_round_a_wall()
    {
        var wall = Place(ConstructType.Wall);
        var gloamer = ReleaseGloamerAt(wall.Owner.Position + Vector3.UnitZ * 5);

        _game.WaitUntil(() => gloamer.Owner.Position.Z < wall.Owner.Position.Z, limit: 30);

        // The straight way to the player crosses the wall at X 0. Being at least 2.5 to the side
        // on passing the wall's Z shows a way round its end.
        Assert.InRange(MathF.Abs(gloamer.Owner.Position.X), 2.5f, 30);
    }

    [Fact]
    public void Gloamers_break_a_house_to_get_at_the_player_inside()
    {
        var house = Place(ConstructType.House);
        // Taken while the house stands, as the shards are examined after it is gone.
        var shards = house._brokenParts;
        _game.Wait(0.5f);
        _game.Teleport(house.Owner.Position);
        ReleaseGloamerAt(new(0, 0, -3));
        ReleaseGloamerAt(new(0, 0, 12));

        // The wait ends at whichever comes first, so the next check proves that the house fell
        // before the player did.
        _game.WaitUntil(() => !house.Exists() || Player.IsDead, limit: 60);
        Assert.False(Player.IsDead);
        _game.WaitUntil(() => Player.IsDead, limit: 30);

        _game.WaitUntil(() => shards.All(shard => shard.Position.Y is > 0 and < 2.5f));
    }

    [Fact]
    public void A_piece_is_grabbed_turned_stacked_and_settles()
    {
        var plinth = Place(ConstructType.Container);
        // Moves the container out of the spot where the wall is about to be placed.
        plinth.Owner.Position += Vector3.UnitZ * 6;
        var wall = Place(ConstructType.Wall);
        _game.Wait(0.5f);

        _game.Send(InputEvent.KeyDown(Key.F));
        _game.WaitUntil(() => wall.holded, limit: 1);
        _game.Wait(0.3f);
        Hold(Key.Right, 0.5f);
        // Mouse movement tilts the view and lifts the held wall with it. The limit on the view's
        // Forward.Y ends the loop if the wall fails to rise.
        while (wall.Owner.Position.Y < 3.2f && Player.MainCamera.Owner.Forward.Y < 0.9f)
        {
            _game.Devices.OnMouseMoved(default, new(0, 4));
            _game.Step();
        }

        // The held wall moves along with the player, so walking the difference in Z brings it over
        // the container.
        WalkTo(Player.Owner.Position + Vector3.UnitZ * (plinth.Owner.Position.Z - wall.Owner.Position.Z));
        Assert.True(Player._toolLaser.IsActive);
        _game.Send(InputEvent.KeyUp(Key.F));
        _game.WaitUntil(() => wall.rb.IsKinematic);

        Assert.InRange(wall.Owner.Position.Y, 2.7f, 2.9f);
        // The dot product is the cosine of the turn made with the Right key, here about 14 to 32
        // degrees.
        Assert.InRange(Vector3.Dot(wall.Owner.Forward, Vector3.UnitZ), 0.85f, 0.97f);
        Assert.False(Player._toolLaser.IsActive);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_tool_lets_go_of_a_piece_that_breaks_or_is_cleared_and_grabs_the_next(bool breaks)
    {
        var wall = Place(ConstructType.Wall);
        _game.Wait(0.5f);
        _game.Send(InputEvent.KeyDown(Key.F));
        _game.WaitUntil(() => wall.holded, limit: 1);
        // Left is held so that the piece disappears while it is being turned.
        _game.Send(InputEvent.KeyDown(Key.Left));
        _game.Wait(0.3f);

        if (breaks)
            wall.TakeDamage(100, Vector3.Zero);
        else
            _game.Press(Key.X);
        _game.Wait(0.3f);
        Assert.Null(Player.TargetInteractableGravyObject);
        Assert.False(Player._toolLaser.IsActive);

        _game.Send(InputEvent.KeyUp(Key.F));
        _game.Wait(0.3f);
        Assert.False(Player.IsConstructToolUsing);
        var pillar = Place(ConstructType.Pillar);
        _game.Wait(0.3f);
        _game.Send(InputEvent.KeyDown(Key.F));
        _game.WaitUntil(() => pillar.holded, limit: 1);
    }

    /// <summary>
    /// With a step of 0.5, length 1.25 is 2.5 steps and gives 2 points, while 1.75 is 3.5 steps and
    /// gives 4. Length 0.2 is 0.4 steps and gives none.
    /// </summary>
    [Theory]
    [InlineData(0.2f, 0)]
    [InlineData(1.25f, 2)]
    [InlineData(1.75f, 4)]
    public void The_beam_has_a_point_for_each_step_of_its_length_with_halves_going_to_even(float length, int points)
    {
        Player._toolLineResolution = 0.5f;

        Player.DrawToolLine(Vector3.Zero, Vector3.UnitX * length);

        Assert.Equal(points, Player._toolLaser.PointCount);
    }
}
