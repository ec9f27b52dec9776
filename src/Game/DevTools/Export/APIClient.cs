using System.Text.Json;

namespace PonyTamer.Game.DevTools.Export;

/// <summary>Requests to the web API, each a routine that ends when its answer is in. A stopped routine abandons its request.</summary>
public sealed class APIClient(string baseRoute)
{
    public string BaseRoute { get; } = baseRoute;

    public string Address(string controller, params string[] parameters) =>
        string.Concat([BaseRoute, "/", controller, .. parameters.Select(parameter => "/" + parameter)]);

    /// <param name="done">Told whether the server took the record.</param>
    public IEnumerator SendData(string controller, object record, Action<bool>? done = null, params string[] parameters)
    {
        string address = Address(controller, parameters);
        using HttpCall call = HttpCall.PostJson(address, JsonSerializer.Serialize(record, record.GetType(), ApiJson.Default));
        while (!call.IsDone) yield return null;
        done?.Invoke(Succeeded(call.Outcome, "Failed to send data to " + address));
    }

    public IEnumerator DeleteData(string controller, Action<bool>? done = null, params string[] parameters)
    {
        string address = Address(controller, parameters);
        using HttpCall call = HttpCall.Delete(address);
        while (!call.IsDone) yield return null;
        done?.Invoke(Succeeded(call.Outcome, "Failed to send data to " + address));
    }

    /// <summary>Calls back with the records, or with none when the answer held no array. A refusal or an unreadable answer calls nothing.</summary>
    public IEnumerator GetData<T>(string controller, Action<List<T>?> callback, params string[] parameters)
    {
        string address = Address(controller, parameters);
        using HttpCall call = HttpCall.Get(address);
        while (!call.IsDone) yield return null;
        HttpOutcome outcome = call.Outcome;
        if (outcome.Failed || outcome.Body == "null")
        {
            Log.Error($"Failed to retrieve: {address}{(outcome.Failed ? $" ({outcome.Error})" : "")}");
            yield break;
        }
        API.ArrayWrapper<T>? wrapped;
        try
        {
            wrapped = JsonSerializer.Deserialize("{\"Array\":" + outcome.Body + "}", typeof(API.ArrayWrapper<T>), ApiJson.Default) as API.ArrayWrapper<T>;
        }
        catch (JsonException failure)
        {
            Log.Error($"Failed to deserialize {address}: {failure.Message}");
            yield break;
        }
        List<T>? records = wrapped?.Array?.ToList();
        if (records is null) Log.Error("Failed to deserialize " + address);
        callback(records);
    }

    static bool Succeeded(HttpOutcome outcome, string failure)
    {
        if (outcome.Failed) Log.Error($"{failure} ({outcome.Error})");
        return !outcome.Failed;
    }
}
