namespace Muster.Foundation;

/// <summary>Base of everything raised on the event bus. Raisers reuse their objects, so listeners must not keep one.</summary>
public class GameEvent;
