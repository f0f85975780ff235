namespace Muster.Battle;

/// <summary>The result panel's layout: two plain buttons, or an offer spelled out in words over a bare way on.</summary>
public enum GameOverPopupType : byte { Button = 1, Text = 2 }

/// <summary>What multiplies a wave's gold.</summary>
public enum XGoldSpinType : byte { Bar = 1, Wheel = 2 }

/// <summary>A tile of the multiplier bar.</summary>
public enum XGoldType : byte { X1, X2, X3 }
