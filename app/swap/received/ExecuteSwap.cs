using Ostralbum.Swap.Mapper;
using Ostralbum.Swap.Models;

namespace Ostralbum.Swap.Rpc;

/// <summary>Has the server execute one swap, and blocks input until it answers.</summary>
public sealed class ExecuteSwap() : ApiRpcCall<ExecutedSwapInfo>(Message.Swap.ExecuteReceivedSwap, suspend: true)
{
    private readonly ExecutedSwapInfoMapper mapper = new();

    public void Execute(SwapInfo swap, Action<ExecutedSwapInfo> onDone, Action<Error> onError) =>
        Execute(new ApiObject { ["id"] = swap.id }, onDone, reply => onError(new Error(reply["error"])));

    protected override ExecutedSwapInfo TransformResponse(ApiObject data) => mapper.Read(data);
}
