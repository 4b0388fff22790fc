using System.Text.Json.Serialization;

namespace Scoopcast.Game;

/// <summary>Reads the files of content/data/progression.</summary>
[JsonSourceGenerationOptions(UseStringEnumConverter = true, RespectRequiredConstructorParameters = true)]
[JsonSerializable(typeof(PlayerLevelFollowConfig))]
[JsonSerializable(typeof(PlayerLevelConfig))]
[JsonSerializable(typeof(PlayerEndLiveConfig))]
[JsonSerializable(typeof(PlayerFollowAchievmentConfig))]
[JsonSerializable(typeof(AwardDataConfig))]
[JsonSerializable(typeof(IceCreamPriorityConfig))]
internal sealed partial class ProgressionJson : JsonSerializerContext;
