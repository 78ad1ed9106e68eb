using IdleFarm.Client;
using Vk;

namespace IdleFarm.Tests.Social;

/// <summary>A fresh game on an in-memory server, with the scheduler, sounds and tips of the scene.</summary>
public sealed class SocialGame : FakeServerGame
{
    public SocialGame()
        : base(services =>
        {
            services.AddComponent<TimeUtil>();
            services.AddComponent<MusicUtil>();
            services.AddComponent<TipsUtil>();
        })
    {
        Player.data.user_level = 3;
        Player.data.hobby = 1;
        DataMng.Instance.mInfoGameConfig.data.add_multiple_by_hour = 2;
    }
}
