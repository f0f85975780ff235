namespace Muster.Units;

public partial class Soldier
{
    protected readonly Model body;
    protected readonly Model hat;
    protected readonly Model crown;

    GroundRing? rangePointer;

    /// <summary>What a unit wears on its head to show its level, from the lowest rank up.</summary>
    public enum Headgear
    {
        None,
        Hat,
        WhiteCrown,
        YellowCrown,
    }

    public Headgear Wears { get; private set; }

    protected static bool IsNewArmyMode => Remote.IsUpgradeArmyButtonView_New;

    protected static SpriteCollection Looks => Game.SpriteCollection;

    /// <summary>For kinds that change colour every four levels: the place within those four, from 0 to 3.</summary>
    protected int StepInColour => (Level + 3) % 4;

    /// <summary>For kinds that change colour every four levels: the colour.</summary>
    protected Material ColourOfFourLevels => Looks.GetDragonMat((Level - 1) / 4 + 1, Team);

    public virtual void SetAppearance()
    {
        body.Material = Looks.GetMaterial(Level, Team);
        if (IsNewArmyMode)
            SetOutfitNew();
        else
            SetOutfitOld();
    }

    /// <summary>A new rank every three levels, starting over after twelve.</summary>
    public void SetOutfitNew()
    {
        if (Level >= 0)
            Wear((Headgear)((Level + 11) % 12 / 3));
    }

    /// <summary>A new rank every level, starting over after three; the yellow crown from level ten on.</summary>
    public void SetOutfitOld() => Wear(Level >= 10 ? Headgear.YellowCrown : (Headgear)(Math.Max(Level - 1, 0) % 3));

    /// <summary>Greys the unit out while the player drags a squad that it cannot merge with.</summary>
    public virtual void SetHiddenMat(bool isHidden)
    {
        if (isHidden)
            Cover(Looks.hiddenMat);
        else
            SetAppearance();
    }

    public void ShowRangePointer()
    {
        rangePointer ??= Add(new GroundRing(Color.White.WithAlpha(0.8f)));
        rangePointer.LocalScale = new Vector3(2 * Info.attackRange, 0.1f, 2 * Info.attackRange);
        rangePointer.Active = true;
    }

    public void HideRangePointer() => rangePointer?.Active = false;

    /// <summary>A hat takes the body's material, so that is set first.</summary>
    protected void Wear(Headgear headgear)
    {
        Wears = headgear;
        hat.Active = headgear == Headgear.Hat;
        hat.Material = body.Material;
        crown.Active = headgear >= Headgear.WhiteCrown;
        crown.Material = headgear == Headgear.YellowCrown ? Looks.yellowMat : Looks.whiteMat;
    }

    void Cover(Material material) => body.Material = hat.Material = crown.Material = material;
}
