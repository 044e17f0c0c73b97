// The reference client, put through its paces against the endpoint at the given address. Prints "passed", or what went wrong.
import assert from "node:assert/strict";
import { io } from "socket.io-client";

const [url, transportList] = process.argv.slice(2);
const transports = transportList.split(",");
const next = (emitter, name) => new Promise(resolve => emitter.once(name, resolve));
const connect = token => io(url, { transports, auth: { token }, forceNew: true });

try {
  const socket = connect("good");
  const numbers = [];
  socket.on("number", number => numbers.push(number));
  assert.deepEqual(await next(socket, "welcome"), { token: "good" });

  // Numbers flow both ways before, during and after the upgrade.
  let sent = 0;
  for (let after = 0; after < 20; after += socket.io.engine.transport.name === transports.at(-1) ? 1 : 0) {
    socket.emit("number", sent++);
    await new Promise(resolve => setTimeout(resolve, 1));
  }
  assert.equal(await socket.emitWithAck("echo", "سلام 🎲"), "سلام 🎲");
  assert.deepEqual(numbers, [...Array(sent).keys()]);

  const reversed = await socket.emitWithAck("reverse", { bytes: Buffer.from([0, 30, 255]) });
  assert.deepEqual(reversed, { bytes: Buffer.from([255, 30, 0]) });

  await next(socket.io, "ping");
  await next(socket.io, "ping");
  socket.emit("dismiss me");
  assert.equal(await next(socket, "disconnect"), "io server disconnect");

  const refusal = await next(connect("bad"), "connect_error");
  assert.deepEqual([refusal.message, refusal.data], ["refused", { code: 7 }]);
  console.log("passed");
} catch (error) {
  console.log(JSON.stringify(error.stack));
}
process.exit();
