namespace Gloam.Content;

/// <summary>
/// A building piece, described like a map's prop. It stands on its origin with its front toward -z, and reaches no
/// farther than 7.5 m, since it is placed unturned 8 m from the player.
/// </summary>
internal sealed class Piece(float mass, Prop describe)
{
    /// <summary>The share of the rules' blow that goes with each kilogram: enough for a hop.</summary>
    private const float BlowPerKilogram = 0.0003f;
    private const float ShardScatter = 0.35f;
    private const float BalanceHeight = 0.3f;

    /// <summary>Beyond this diagonal a soft shadow costs more pixels than it is worth.</summary>
    private const float LargestShadow = 9;

    private readonly Lazy<(Model Model, List<Solid> Solids)> _made = new(() =>
    {
        var map = new MapBuilder(drawn: true, standsOnGround: false);
        describe(map);
        return (map.BuildModels().Near, map.Layout.Solids);
    });

    /// <summary>What it falls into. One without shards cannot be broken.</summary>
    public Shard[] Shards { get; init; } = [];

    /// <summary>Never sets firm, so that a car can send it flying.</summary>
    public bool IsLoose { get; init; }

    /// <summary>Adds what moves, given the piece and the object that holds all that vanishes when it breaks.</summary>
    public Action<SceneObject, SceneObject>? Fittings { get; init; }

    public SceneObject Build(string name)
    {
        var piece = new SceneObject(name) { Layer = Layers.Movable };
        var whole = piece.AddChild("Whole");
        var looks = _made.Value.Model.AddTo(whole, "Looks");
        var bounds = _made.Value.Model.Mesh.Bounds;
        foreach (var solid in _made.Value.Solids)
            AddCollider(whole, solid);
        var plan = new Vector2(bounds.Size.X, bounds.Size.Z);
        if (plan.Length() < LargestShadow)
            whole.Add(new BlobShadow { Size = plan * 1.2f + Vector2.One, Strength = 0.75f });

        piece.Add(new Body { Mass = mass, Friction = 0.8f, AngularDrag = IsLoose ? 0.5f : 2 });
        piece.Add(new Arrival { MayStayInWalls = true });
        var prop = piece.Add(new InteractableGravyObject
        {
            setRbKinematicOnCollision = !IsLoose,
            cm = piece.AddChild("Centre of mass", Vector3.UnitY * bounds.Size.Y * BalanceHeight),
            _breakable = Shards.Length > 0,
            _brokenParts = Array.ConvertAll(Shards, shard => shard.AddTo(piece)),
            _damageEffectMult = mass * BlowPerKilogram,
            _brokenEffectMult = ShardScatter,
        });
        if (prop.Breakable)
        {
            AddWeakSpot(whole, bounds);
            piece.Add(new Wreck
            {
                Prop = prop,
                Whole = whole,
                Looks = looks,
                Dust = piece.AddChild("Dust", bounds.Centre).Add(NewDust(bounds.Size)),
                Voice = piece.Add(new SoundSource { SpatialBlend = 1, MinDistance = 5, MaxDistance = 45, Varies = true }),
            });
        }

        Fittings?.Invoke(piece, whole);
        return piece;
    }

    private static ParticleEmitter NewDust(Vector3 size) => new()
    {
        PlayOnEnable = false,
        Style = new()
        {
            Sprite = Assets.Load<Sprite>("effects/toon_puff"),
            Lifetime = new(0.5f, 0.9f),
            Area = size,
            Speed = new(1, 3),
            Drag = 3,
            Size = new(0.5f, 0.9f),
            Growth = 1.6f,
            Spin = 60,
            Color = Color.Hex(0xE4D8C4, 0.85f),
            FadeOut = 0.7f,
        },
    };

    /// <summary>
    /// What Gloamers strike at, and look for on its layer alone. The solids keep their surface tags, for bullets to
    /// leave marks.
    /// </summary>
    private static void AddWeakSpot(SceneObject whole, Bounds bounds)
    {
        var spot = whole.AddChild("Weak spot");
        (spot.Tag, spot.Layer) = (Tags.ConstructBreakable, Layers.NoLoot);
        spot.Add(new BoxCollider { IsTrigger = true, Centre = bounds.Centre, Size = bounds.Size });
        spot.Add(new NavObstacle { Carves = false });
    }

    private static void AddCollider(SceneObject whole, Solid solid)
    {
        var holder = solid.Box.AddTo(whole, "Solid", Layers.Movable);
        holder.Tag = solid.Tag;
        if (solid.Points is null)
        {
            holder.Add(new BoxCollider { Size = solid.Box.Size });
            return;
        }

        // The rules give only boxes an obstacle, yet bots must not walk through a ramp either.
        holder.Add(new ConvexCollider { Points = solid.Points });
        holder.Add(new NavObstacle { Size = solid.Box.Size });
    }
}
