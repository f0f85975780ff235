namespace Muster.Harness;

public sealed partial class TestGame
{
    public TutorialController Tutorial => UIMainManager.Instance.TutorialController;

    /// <summary>Does what the guide asks for, where the hand shows it. False while he asks for nothing.</summary>
    public bool FollowHand()
    {
        if (!Tutorial.IsVisible)
            return false;

        if (Tutorial.Merge.IsPlaying && MergeLesson.FindPair() is var (from, to))
            Drag(from.slotIndex, to.slotIndex);
        else if (Tutorial.Hand.IsShown)
            TapAt(Tutorial.Hand.Center);
        else if (Tutorial.AwaitsTap)
            TapAt(Canvas.Current.Area.Center);
        else
            return false;

        return true;
    }

    /// <summary>Plays until the guide says this and is ready for an answer.</summary>
    public void WaitForGuide(string key) =>
        RunUntil(() => Tutorial.IsVisible && Shows(key, Tutorial) && (Tutorial.Hand.IsShown || Tutorial.AwaitsTap), 10, key);

    /// <summary>Waits for each of these sayings in turn, and does what it asks.</summary>
    public void FollowGuide(params string[] keys)
    {
        foreach (string key in keys)
        {
            WaitForGuide(key);
            FollowHand();
        }
    }
}
