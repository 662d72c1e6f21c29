/*
 * Starts fights through the HUD and steers heroes in them for tests. A raid is fought in
 * one-second rounds: ChargeTheRivals gives out new posts, then the game runs on.
 */
using Tarvix.Game;

namespace Tarvix.Harness;

public sealed partial class GameHarness
{
    /// <summary>
    /// Fallen heroes are not filtered out here, while Enemies holds only the living.
    /// </summary>
    public List<Character> Heroes => [.. CharacterManager.Instance.Characters.Where(each => each.characterTeam == Team.Player)];

    public List<Character> Enemies => [.. EnemyManager.Instance.Enemies.Where(enemy => enemy.IsAlive)];

    public bool IsFighting => GameManager.Instance.IsFightActive;

    public Character Hero(string heroId) => Heroes.Single(hero => hero.heroId == heroId);

    public void StartWave()
    {
        Click(Button("Fight"));
        RunUntil(() => IsFighting, timeoutSeconds: 2);
    }

    public void StartRaid()
    {
        Click(Button("Raid"));
        RunUntil(() => Shows("Attack!"));
        Click(Button("Attack!"));
        // The fight may already count as active behind the start popup, which would still catch
        // clicks, so both are awaited.
        RunUntil(() => IsFighting && !PopupManager.Instance.battleStartPopup.IsOpen, timeoutSeconds: 3);
    }

    /// <summary>Sends every living hero to the nearest rival, as a drag would, wherever the view is.</summary>
    public void ChargeTheRivals()
    {
        foreach (var hero in Heroes.Where(
            hero => hero is { IsAlive: true, IsAttackCycleActive: false, IsRivalArenaParticipant: true }))
        {
            if (Enemies.MinBy(rival => Vector3.Distance(rival.Owner.Position, hero.Owner.Position)) is not { } rival)
                return;
            var away = hero.Owner.Position - rival.Owner.Position;
            if (away.Length() <= hero.Range)
                continue;
            // Stops on the hero's own side of the rival, a little inside its reach: with a range
            // of 5, the post is 4 away from the rival.
            var post = rival.Owner.Position + away.Normalized() * hero.Range * 0.8f;
            hero.BeginGuardPositionDrag(hero.Owner.Position);
            hero.UpdateGuardPositionDrag(post);
            hero.EndGuardPositionDrag(post);
        }
    }

    /// <summary>Charges until one side has fallen or the time is up, and tells whether the rivals are beaten.</summary>
    public bool FightTheRivals()
    {
        while (IsFighting && Enemies.Count > 0)
        {
            ChargeTheRivals();
            Run(1);
        }
        // The loop also ends when the fight itself is over, by time or defeat, and then this is
        // false. Still fighting here means that no living rival is left.
        return IsFighting;
    }

    public void FightToTheEnd() => RunUntil(() => !IsFighting, timeoutSeconds: 900);
}
