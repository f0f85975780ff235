namespace Muster.Playtest;

/// <summary>Gives the strongest squads the slots from which they reach the most road, moving weaker ones aside.</summary>
sealed class ArrangeSquads() : Habit(Urgency.Arranging)
{
    const float Pace = 0.2f;

    /// <summary>How much more road a slot must reach to be worth a move.</summary>
    const float WorthMoving = 1.1f;

    protected override bool Act(Player player, TestGame game)
    {
        var road = RoadPoints(game);
        var slots = game.Map.ArmySlots;
        foreach (var squad in player.Squads.OrderByDescending(Strength))
        {
            var best = slots.Where(slot => slot == squad || Strength(slot) < Strength(squad)).MaxBy(slot => Reach(squad, slot));
            if (best is null || Reach(squad, best) <= Reach(squad, squad) * WorthMoving)
                continue;

            var mover = best.IsFree ? squad : best;
            if (slots.Where(slot => slot.IsFree).MaxBy(slot => Reach(mover, slot)) is not { } goal)
                return false;

            player.Drag(mover, goal);
            return true;
        }

        return false;

        int Reach(MapSlot squad, MapSlot from) =>
            road.Count(point => Vector3.Distance(point, from.Position) <= squad.soldierLevelData?.unitData.attackRange);
    }

    static float Strength(MapSlot slot) =>
        slot.soldierLevelData is { unitData: var unit } row ? row.unitCount * unit.damage * unit.attackSpeed : 0;

    /// <summary>Evenly spaced points on the way from each gate to the base, where enemies can be hit.</summary>
    static List<Vector3> RoadPoints(TestGame game)
    {
        var graph = Roads.Graph ?? throw new PlayFailure("The map has no roads.");
        List<Vector3> points = [];
        List<Vector3> route = [];
        foreach (var gate in Enum.GetValues<GateType>().Select(game.Map.GetStartPos).Distinct())
        {
            route.Clear();
            graph.FindRoute(gate, game.Map.EndPos, route);
            foreach (var (from, to) in route.Prepend(gate).Zip(route))
            {
                for (float walked = 0; walked < Vector3.Distance(from, to); walked += Pace)
                    points.Add(from + Vector3.Normalize(to - from) * walked);
            }
        }

        return points.FindAll(point => point.Z < game.Map.CatsleTrans.Position.Z);
    }
}
