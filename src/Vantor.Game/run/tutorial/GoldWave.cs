namespace Vantor.Game.Run;

/// <summary>A winding trail of coins, which gives a new player something to steer after.</summary>
public sealed class GoldWave : Behaviour
{
    const int CoinCount = 44;
    const int CoinsPerBend = 20;
    const float Delay = 3.6f;
    const float Interval = 0.11f;
    const float Reach = 1.8f;
    const float EntryHeight = 4.3f;

    protected override void OnStart() => StartRoutine(Drop());

    static IEnumerator<Wait> Drop()
    {
        yield return Wait.Seconds(Delay);
        for (var index = 0; index < CoinCount; index++)
        {
            var coin = GameManager.Current.goldPool.Borrow();
            var point = new Vector2(Reach * Maths.Wave(index, CoinsPerBend), EntryHeight);
            coin.SetInfo(point);
            // A dropped coin scatters, which would blur the trail.
            coin.Position = point;
            yield return Wait.Seconds(Interval);
        }
    }
}
