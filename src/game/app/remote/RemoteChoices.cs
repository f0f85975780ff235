namespace Muster.App;

/// <summary>The face of the buttons that play a rewarded video.</summary>
public enum VideoColorButton : byte { Yellow = 1, Blue = 2 }

/// <summary>How the talent button announces a new talent.</summary>
public enum TalentVersion : byte { Talent1, Talent2 }

/// <summary>Whether a pack's gold is a fixed amount or the price of the next few soldier cards.</summary>
public enum GoldIapType : byte { Default, SummonCard }
