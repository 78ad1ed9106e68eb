namespace IdleFarm.Client;

public partial class GameMng : Vk.MonoSingleton<GameMng>
{
    public async void AsyncInfoLand()
    {
        await Task.CompletedTask;
    }

    public async void AsyncAddCoin(int crop_id, int land_id, int index)
    {
        await Task.CompletedTask;
    }

    public async void AsyncSelectPage(int land_id)
    {
        await Task.CompletedTask;
    }

    public async void AsyncPlantOnLand(int land, int crop)
    {
        await Task.CompletedTask;
    }
}
