#!/usr/bin/env python3
"""Plays the campaign over several seeds for each kind of player, prints the figures of docs/tuning.md and draws its plot.

Needs tools/playtest built in Release, and matplotlib for the plot.
"""
import argparse
import itertools
import subprocess
from concurrent.futures import ThreadPoolExecutor
from pathlib import Path
from statistics import mean, median

ROOT = Path(__file__).resolve().parent.parent
PLAYTEST = ROOT / "tools/playtest/bin/Release/net10.0/Muster.Playtest.dll"
GAMES_AT_ONCE = 4
CLOSE_CALL = 75  # Per cent of the road.
BAND = 10  # Waves in a column of the spread.

# A player's name, the waves to win, and the campaign's options.
PLAYERS = {
    "no videos": (60, "--videos none"),
    "all videos": (150, "--videos all"),
    "some videos": (80, "--videos some"),
    "buys nothing": (6, "--spending nothing --patience 1"),
    "no videos, breaks": (60, "--videos none --break-hours 12"),
    "all videos, breaks": (150, "--videos all --break-hours 12"),
    "hard, no videos": (30, "--videos none --remote assets/remote/hard.json"),
    "hard, all videos": (100, "--videos all --remote assets/remote/hard.json"),
    "classic, no videos": (60, "--videos none --remote assets/remote/classic.json"),
    "classic, all videos": (100, "--videos all --remote assets/remote/classic.json"),
}
PLOTTED = {"no videos": "#e8443c", "some videos": "#e39a1c", "all videos": "#3485ee"}
PANELS = {"power": "damage a second", "road%": "% of the road covered", "attempts": "attempts", "seconds": "seconds of fighting"}


def play(player, seed):
    """The campaign's table: for each wave won, its numbers by column."""
    waves, options = PLAYERS[player]
    command = ["dotnet", PLAYTEST, "campaign", "--waves", str(waves), "--seed", str(seed), *options.split()]
    game = subprocess.run(command, cwd=ROOT, capture_output=True, text=True, check=False)
    if game.returncode and "the wave was lost" not in game.stderr:
        raise SystemExit(f"{player}, seed {seed}: {game.stderr}")
    heading, *rows, _ = (line.split() for line in game.stdout.splitlines())
    return [{name: float(cell) for name, cell in zip(heading, row) if cell[0].isdigit()} for row in rows]


def span(values):
    values = list(values)
    return f"{min(values):.0f}" if min(values) == max(values) else f"{min(values):.0f}-{max(values):.0f}"


def bought(before, after):
    return any(after[column] > before[column] for column in ("cards", "slots", "talents", "star", "power"))


def figures(games):
    waves = list(itertools.chain(*games))
    return {
        "waves won": span(map(len, games)),
        "most attempts": f"{max(wave['attempts'] for wave in waves):.0f}",
        "fights lost": span(sum(wave["attempts"] - 1 for wave in game) for game in games),
        "first loss": span(next((wave["wave"] for wave in game if wave["attempts"] > 1), len(game) + 1) for game in games),
        "seconds": span(wave["seconds"] for wave in waves),
        "close calls": f"{mean(wave['road%'] >= CLOSE_CALL for wave in waves):.0%}",
        "waves with a gain": f"{mean(bought(*pair) for game in games for pair in itertools.pairwise(game)):.0%}",
        "most gold": f"{max(wave['gold'] for wave in waves):,.0f}",
        "star": span(game[-1]["star"] for game in games),
        "minutes": span(game[-1]["minute"] for game in games),
    }


def spread(results):
    """For each player and band of waves: the most attempts that any seed needed at one of its waves, and the median of
    each seed's most."""
    bands = range(0, max(len(game) for games in results.values() for game in games), BAND)
    print(f"| player | {' | '.join(f'{band + 1}-{band + BAND}' for band in bands)} |\n|{'---|' * (len(bands) + 1)}")
    for player, games in results.items():
        cells = []
        for band in bands:
            worst = [max(wave["attempts"] for wave in game[band:band + BAND]) for game in games if len(game) > band]
            cells.append(f"{max(worst):.0f} / {median(worst):g}" if worst else "")
        print(f"| {player} | {' | '.join(cells)} |")


def plot(results, file):
    import matplotlib.pyplot as plt  # Only the plot needs it.

    figure, panels = plt.subplots(len(PANELS), sharex=True, figsize=(9, 9), layout="constrained")
    for panel, (column, label) in zip(panels, PANELS.items()):
        for player, colour in PLOTTED.items():
            seeds = [[wave[column] for wave in waves if wave] for waves in itertools.zip_longest(*results[player])]
            waves = range(1, len(seeds) + 1)
            panel.fill_between(waves, list(map(min, seeds)), list(map(max, seeds)), color=colour, alpha=0.2, linewidth=0)
            panel.plot(waves, list(map(median, seeds)), color=colour, linewidth=1.2, label=player)
        panel.set_ylabel(label)
        panel.grid(alpha=0.25)
    panels[0].set(yscale="log", title="The median of the seeds, and their range")
    panels[0].legend(loc="lower right")
    panels[-1].set_xlabel("wave")
    figure.savefig(file, dpi=100)


def main():
    parser = argparse.ArgumentParser(description=__doc__)
    parser.add_argument("players", nargs="*", default=list(PLAYERS), metavar="player", help="; ".join(PLAYERS))
    parser.add_argument("--seeds", type=int, nargs=2, default=(1, 10), metavar=("FIRST", "LAST"))
    parser.add_argument("--plot", type=Path, help="where to draw the first three players")
    parser.add_argument("--spread", action="store_true", help="also the worst and median attempts by band of waves")
    given = parser.parse_args()

    results = {}
    with ThreadPoolExecutor(GAMES_AT_ONCE) as pool:
        for player in given.players:
            results[player] = list(pool.map(play, itertools.repeat(player), range(given.seeds[0], given.seeds[1] + 1)))
            row = figures(results[player])
            if len(results) == 1:
                print(f"| player | {' | '.join(row)} |\n|{'---|' * (len(row) + 1)}")
            print(f"| {player} | {' | '.join(row.values())} |", flush=True)
    if given.spread:
        print()
        spread(results)
    if given.plot:
        plot(results, given.plot)


if __name__ == "__main__":
    main()
