/*
 * Places a node by total elapsed time instead of adding up steps, then terminates on arrival.
 * SetInfo must come first and restarts the journey, so one object can serve many moves.
 */
namespace Muster.Foundation;

/// <summary>Moves a scene object along a straight line at a constant speed.</summary>
public sealed class TranformInterpolateProcess : Process
{
    Node? movetransform;
    Vector3 startPos;
    Vector3 endPos;
    float speed;
    float timer;
    float journeyLength;

    public void SetInfo(Node transform, Vector3 startPosition, Vector3 endPosition, float speed)
    {
        movetransform = transform;
        startPos = startPosition;
        endPos = endPosition;
        this.speed = speed;
        journeyLength = Vector3Utils.FastDistance(startPos, endPos);
        timer = 0;
    }

    public override void Update(float dt)
    {
        timer += dt;
        // Length 10 at speed 5 is halfway after one second; a journey of no length finishes at
        // once.
        float fracJourney = journeyLength > 0 ? timer * speed / journeyLength : 1;
        movetransform?.Position = Vector3.Lerp(startPos, endPos, Math.Clamp(fracJourney, 0, 1));
        if (fracJourney >= 1)
            Terminate();
    }
}
