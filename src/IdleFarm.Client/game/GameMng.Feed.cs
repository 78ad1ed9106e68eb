namespace IdleFarm.Client;

public partial class GameMng
{
    public async void AsyncInfoAddFood()
    {
        await Task.CompletedTask;
    }

    public async void AsyncAddFood(int land_id, int weight, string feed_total_fee, int aw, int aa, int ad)
    {
        await Task.CompletedTask;
    }
}
