// The reference client asks each command of a list with every payload of another, all at once, and prints one line of JSON:
// {connected, answers: [{channel, name, payload, answered, reply}]}. A reply that does not come within the patience is not answered.
import { io } from "socket.io-client";

const [url, token, commandList, payloadList, patience] = process.argv.slice(2);
const commands = JSON.parse(commandList);
const payloads = JSON.parse(payloadList);

const socket = io(url, { auth: { token }, forceNew: true, reconnection: false });
await new Promise((resolve, reject) => {
  socket.once("connect", resolve);
  socket.once("connect_error", reject);
});

const answers = await Promise.all(commands.flatMap(([channel, name]) => payloads.map(async payload => {
  try {
    const reply = await socket.timeout(Number(patience)).emitWithAck(channel, name, payload);
    return { channel, name, payload, answered: true, reply: reply ?? null };
  } catch {
    return { channel, name, payload, answered: false, reply: null };
  }
})));

// A pipe takes a long line in parts: the process must not end before the last has gone.
process.stdout.write(JSON.stringify({ connected: socket.connected, answers }) + "\n", () => process.exit());
