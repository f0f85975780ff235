namespace Muster.Units;

/// <summary>Walks a character straight ahead at one unit a second, falling to the ground if it is above it.</summary>
public sealed class Movement(Node character) : Node
{
    const float Gravity = 9.81f;

    float fallSpeed;

    protected override void Update()
    {
        float dt = Time.DeltaTime;
        fallSpeed = character.Position.Y > 0 ? fallSpeed + Gravity * dt : 0;
        var moved = character.Position + character.Forward with { Y = -fallSpeed } * dt;
        character.Position = moved with { Y = Math.Max(moved.Y, 0) };
    }
}
