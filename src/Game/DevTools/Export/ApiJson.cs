using System.Text.Json.Serialization;

namespace PonyTamer.Game.DevTools.Export;

/// <summary>The web API's records as JSON, written at build time so that a native build keeps every field.</summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(API.Ability)), JsonSerializable(typeof(API.ArrayWrapper<API.Ability>))]
[JsonSerializable(typeof(API.Class)), JsonSerializable(typeof(API.ArrayWrapper<API.Class>))]
[JsonSerializable(typeof(API.ClassMatchup)), JsonSerializable(typeof(API.ArrayWrapper<API.ClassMatchup>))]
[JsonSerializable(typeof(API.MoveGroup)), JsonSerializable(typeof(API.ArrayWrapper<API.MoveGroup>))]
[JsonSerializable(typeof(API.MoveType)), JsonSerializable(typeof(API.ArrayWrapper<API.MoveType>))]
[JsonSerializable(typeof(API.Move)), JsonSerializable(typeof(API.ArrayWrapper<API.Move>))]
[JsonSerializable(typeof(API.Pony)), JsonSerializable(typeof(API.ArrayWrapper<API.Pony>))]
[JsonSerializable(typeof(API.PonyStat)), JsonSerializable(typeof(API.ArrayWrapper<API.PonyStat>))]
sealed partial class ApiJson : JsonSerializerContext;
